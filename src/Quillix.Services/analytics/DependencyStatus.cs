namespace Quillix.Services;

/// <summary>Whether the machine has what Firebase needs to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
