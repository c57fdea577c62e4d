/// <summary>The text "AdKey": every ad unit.</summary>
public sealed class AdsKeyCfg
{
    public List<AdsKeyItem> KeyList = [];
}
