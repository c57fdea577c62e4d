namespace Quillix.Services;

/// <summary>Proof that a player is logged in to the social network.</summary>
public sealed record AccessToken(string UserId);
