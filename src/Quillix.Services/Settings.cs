namespace Quillix.Services;

/// <summary>
/// What can be set in "settings.json": where the outside services are, and how their stand-ins behave.
/// </summary>
public sealed record Settings
{
    public string SupportAddress { get; set; } = "support@example.com";

    public string StoreLink { get; set; } = "https://example.com/quillix";

    /// <summary>Where the remote configuration is fetched from; nothing is fetched when it is empty.</summary>
    public string RemoteConfigUrl { get; set; } = "";

    public AdBehaviour Ads { get; set; } = AdBehaviour.Fill;

    public string AdmobAppId { get; set; } = "ca-app-pub-0000000000000000~0000000000";

    public string FacebookAppId { get; set; } = "000000000000000";

    public string UMengAppKey { get; set; } = "000000000000000000000000";

    public string BuglyAppId { get; set; } = "0000000000";
}
