/*
 * Pairs a start call with the logging of named events.
 */
namespace Quillix.Services;

/// <summary>UMeng analytics.</summary>
public interface IUMeng
{
    void Start(string appKey, string channelId);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
