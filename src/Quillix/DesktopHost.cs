using System.Security.Cryptography;
using Framework.Platform;

namespace Quillix;

/// <summary>The player's computer, as the engine sees it.</summary>
internal sealed class DesktopHost(string dataFolder, string packagedFolder, GameWindow window) : IHost
{
    private volatile bool isQuitting;

    public string DataFolder => dataFolder;

    public string PackagedFolder => packagedFolder;

    public DeviceInfo Device => Machine.Describe(window.PixelSize);

    public DateTime Now => DateTime.UtcNow.ToLocalTime();

    public int Seed { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    public bool IsQuitting => isQuitting;

    /// <summary>Other schemes can start programs or open local files, so only mail and secure web links pass.</summary>
    public static bool MayOpen(Uri url) => url is { IsAbsoluteUri: true, Scheme: "mailto" or "https" };

    public void Write(LogType type, string message) =>
        (type is LogType.Error or LogType.Exception ? Console.Error : Console.Out).WriteLine(message);

    public void OpenUrl(Uri url)
    {
        if (!MayOpen(url))
        {
            var link = LogText.Escape(url.ToString());
            Journal.Write(LogType.Warning, $"Only mailto: and https: links are opened, not '{link}'.");
        }
        else if (!SDL_OpenURL(url.AbsoluteUri))
        {
            RefusedLink.Tell(url, SDL_GetError() ?? "");
        }
    }

    /// <summary>Asks for the run to end after the current step. Any thread may call this.</summary>
    public void Quit() => isQuitting = true;
}
