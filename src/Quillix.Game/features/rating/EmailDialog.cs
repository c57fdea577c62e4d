/// <summary>Invites a player who gave few stars to write to us.</summary>
public sealed class EmailDialog : DialogBase
{
    public void SendEmail()
    {
        SettingDialog.WriteToSupport();
        Close();
    }
}
