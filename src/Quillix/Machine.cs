using System.Drawing;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quillix;

/// <summary>Describes this computer for the support mail and the services.</summary>
internal static class Machine
{
    private const int IdentifierBytes = 16;

    public static DeviceInfo Describe(Size screen) => new(
        Model: $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}",
        System: RuntimeInformation.OSDescription,
        Identifier(),
        Language(),
        screen.Width,
        screen.Height);

    // A hash is stable from run to run without spelling out the machine's or the user's name.
    private static string Identifier()
    {
        var names = Encoding.UTF8.GetBytes($"Quillix/{Environment.MachineName}/{Environment.UserName}");
        return Convert.ToHexStringLower(SHA256.HashData(names), 0, IdentifierBytes);
    }

    private static unsafe string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "Unknown";
    }
}
