namespace Quillix.Services;

/// <summary>Why a network has no ad, in its own words.</summary>
public sealed class AdFailedEventArgs(string message) : EventArgs
{
    public string Message => message;
}
