namespace Quillix.Engine;

/// <summary>Describes the machine that the game runs on.</summary>
/// <param name="SystemRelease">A phone system's release text; desktops have none.</param>
public sealed record DeviceInfo(
    string Model,
    string System,
    string Identifier,
    string Language,
    int ScreenWidth,
    int ScreenHeight,
    string? SystemRelease = null);
