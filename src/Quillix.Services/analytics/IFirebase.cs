/*
 * Splits start-up, where a dependency check and its repair report through callbacks, from user and
 * event calls that return nothing.
 */
namespace Quillix.Services;

/// <summary>Firebase's start-up and its analytics.</summary>
public interface IFirebase
{
    bool IsCollectionEnabled { get; set; }

    void CheckDependencies(Action<DependencyStatus> onChecked);

    void FixDependencies(Action onFixed);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
