namespace Framework.Util;

/// <summary>The version of a phone's system.</summary>
public static class AndroidVersion
{
    /// <summary>The release text, such as "8.1.0". A desktop has none.</summary>
    public static string? RELEASE => Stage.Host.Device.SystemRelease;
}
