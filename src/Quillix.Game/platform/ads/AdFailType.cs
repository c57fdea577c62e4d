namespace Framework.Platform;

/// <summary>Why there is no ad: a group's own limits, or a network's answer.</summary>
public enum AdFailType
{
    Count,
    Interval,
    NetWork,
    NoFill,
    Other,
}
