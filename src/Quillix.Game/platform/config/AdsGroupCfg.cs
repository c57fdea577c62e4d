/// <summary>The text "AdGroup": every placement.</summary>
public sealed class AdsGroupCfg
{
    public List<AdsGroupItem> AdGroupList = [];
}
