/// <summary>One ad unit of the configuration.</summary>
public sealed class AdsKeyItem
{
    /// <summary>The unit's id in the registry.</summary>
    public string Key = "";

    /// <summary>The network's own id of the unit.</summary>
    public string Value = "";

    public string AdPlatformType = "";

    public string AdType = "";
}
