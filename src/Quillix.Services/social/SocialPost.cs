namespace Quillix.Services;

/// <summary>Something to share on the social network.</summary>
public sealed record SocialPost(
    string? Link,
    string Title,
    string Description,
    string? Picture,
    string Caption = "",
    string MediaSource = "");
