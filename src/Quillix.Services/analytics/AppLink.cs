namespace Quillix.Services;

/// <summary>The link that led a player to install the app. Its texts are empty when there was none.</summary>
public sealed record AppLink(string Ref = "", string TargetUrl = "", string Url = "");
