namespace Framework.Util;

/// <summary>The game's version as each kind of phone store writes it.</summary>
public static class GameVersion
{
    public const string ANDROID = "1.0.0";
    public const string IOS = "1.0";
    public const string WP = "1.0.0.0";
}
