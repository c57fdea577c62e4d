namespace Quillix.Services;

/// <summary>How a fetch of the remote configuration ended.</summary>
public sealed record FetchResult(FetchStatus Status, DateTime ThrottledUntil = default);
