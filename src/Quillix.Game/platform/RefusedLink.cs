namespace Framework.Platform;

/// <summary>
/// What a host does when the system opens no program for a link. The game is not told, so the dialog that sent a mail
/// closes as if it had gone; the player is given the address to write to instead.
/// </summary>
public static class RefusedLink
{
    private const float ToastSeconds = 4;

    /// <param name="reason">What the system said, as it said it.</param>
    public static void Tell(Uri url, string reason)
    {
        var why = LogText.Escape(reason);
        if (url.Scheme == Uri.UriSchemeMailto)
        {
            var address = AddressOf(url);
            Journal.Write(
                LogType.Warning,
                $"No mail program opened for a mail to {LogText.Escape(address)}: the system refused the link ({why}).");

            // The toast comes with the game's canvas, which a run without a launcher lacks.
            Toast.instance?.ShowMessage($"No mail program opened.\nWrite to us at {address}", ToastSeconds);
        }
        else
        {
            var link = LogText.Escape(url.AbsoluteUri);
            Journal.Write(LogType.Warning, $"No browser opened {link}: the system refused the link ({why}).");
        }
    }

    /// <summary>The address of a mail link, which is escaped as its fields are.</summary>
    private static string AddressOf(Uri mail) =>
        Uri.UnescapeDataString(mail.AbsoluteUri[(Uri.UriSchemeMailto.Length + 1)..].Split('?')[0]);
}
