namespace Quillix.Services;

/// <summary>One line of an analytics file.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string> Parameters);
