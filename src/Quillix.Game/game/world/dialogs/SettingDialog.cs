/// <summary>The settings: three switches that look after themselves, and ways to help, privacy and support.</summary>
public sealed class SettingDialog : DialogBase
{
    /// <summary>Opens a prepared mail to the support address.</summary>
    public static void WriteToSupport() => SendEmailManager.SendEmailCross(
        Outside.Settings.SupportAddress, SendEmailManager.EmailSubject(), SendEmailManager.EmailBody());

    public void OnHowtoPlayClick()
    {
        PlatformManager.LogEvent("Setting_Howtoplay", "setto", "On");
        ViewManager.ShowWindow(DialogType.HowtoPlay);
    }

    public void OnPrivacyPolicyClick() => ViewManager.ShowWindow(DialogType.ProvicyPolicy);

    public void OnContactUsClick() => WriteToSupport();
}
