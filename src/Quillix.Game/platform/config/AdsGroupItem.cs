/// <summary>One ad group of the configuration.</summary>
public sealed class AdsGroupItem
{
    public string AdGroup = "";

    /// <summary>The units by priority, as positions in the unit list, counted from 1 and joined with "|".</summary>
    public string AdUnit = "";
}
