namespace Quillix.Services;

/// <summary>The social network's log-in, sharing and friend lists.</summary>
public interface ISocial
{
    /// <summary>Null while the player is not logged in.</summary>
    AccessToken? AccessToken { get; }

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> onResult);

    void LogOut();

    void AppInvite(string appLinkUrl, string previewImageUrl, Action<SocialResult> onResult);

    void ShareLink(SocialPost post, Action<SocialResult> onResult);

    void FeedShare(string toId, SocialPost post, Action<SocialResult> onResult);

    void GraphGet(string query, Action<SocialResult> onResult);

    /// <summary>Lets the player pick friends, of those that pass the filter, to send a request to.</summary>
    void AppRequest(string message, string? filter, string data, string title, Action<SocialResult> onResult);
}
