namespace Quillix.Services;

/// <summary>The ways in which a fetch of the remote configuration can end.</summary>
public enum FetchStatus
{
    Success,

    /// <summary>An earlier fetch is still under way.</summary>
    Pending,
    Throttled,
    Failure,

    /// <summary>The settings name no server.</summary>
    SwitchedOff,
}
