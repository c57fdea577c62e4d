using System.Net;

/// <summary>Opens the player's mail program with a message to support that describes the app and the device.</summary>
public static class SendEmailManager
{
    private const string ProductName = "Quillix";

    private static DeviceInfo Device => Stage.Host.Device;

    public static string EmailSubject() => $"{ProductName} V{GameEntry.Version} {Device.Model}";

    /// <summary>The body, whose first line is left empty for the player's own words.</summary>
    public static string EmailBody() => string.Join(
        '\n',
        "",
        "---Please dont delete the important info below!---",
        $"App version={GameEntry.Version}",
        $"Device type={(Device.SystemRelease is null ? "Desktop" : "Handheld")}",
        $"Device model={Device.Model}",
        $"Device os={Device.System}",
        $"Device id={Device.Identifier}",
        $"Screen={Device.ScreenWidth}*{Device.ScreenHeight}",
        $"Lauguage={Device.Language}");

    public static void SendEmailCross(string email, string subject, string body)
    {
        var link = $"mailto:{EscapeAddress(email)}?subject={Escape(subject)}&body={Escape(body)}";
        if (Uri.TryCreate(link, UriKind.Absolute, out var url))
        {
            Stage.Host.OpenUrl(url);
        }
        else
        {
            Log.Error($"SendEmailManager Invalid Address:{LogText.Escape(email)}");
        }
    }

    // Mail programs show a "+" as it stands.
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    // A "?", "&" or "#" of the address as it stands would start fields of its own, such as an attachment. An "@" may
    // stand, and reads better.
    private static string EscapeAddress(string email) => Escape(email).Replace("%40", "@");
}
