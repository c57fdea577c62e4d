namespace Framework.Components;

/// <summary>Switches the notifications.</summary>
public sealed class ButtonToggleNotificationToggle() : SettingToggle("notification_enabled", "Setting_Notification");
