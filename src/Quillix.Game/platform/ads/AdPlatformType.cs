namespace Framework.Platform;

/// <summary>The ad networks that a configuration may name. Only the first two have ad units.</summary>
public enum AdPlatformType
{
    Admob,
    Facebook,
    Adywind,
    Baidu,
}
