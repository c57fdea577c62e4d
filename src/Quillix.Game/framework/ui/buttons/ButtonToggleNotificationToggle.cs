/*
 * The base click flips and stores the switch first, so FollowSwitch runs once the new value is
 * set.
 */
namespace Framework.Components;

/// <summary>Switches the notifications.</summary>
public sealed class ButtonToggleNotificationToggle()
    : SettingToggle(GameNotifictioner.SwitchKey, "Setting_Notification")
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        GameNotifictioner.Instance.FollowSwitch();
    }
}
