/*
 * Sends every request that takes a callback to Cancel, which ignores the arguments and reports a
 * cancelled result. No sheet is opened and no request leaves the game.
 */
namespace Quillix.Services;

/// <summary>Stands in for the social network as if the player cancelled every one of its sheets.</summary>
internal sealed class CancellingSocial : ISocial
{
    /// <summary>
    /// The only assignment is the null in LogOut, so the player never counts as logged in here.
    /// </summary>
    public AccessToken? AccessToken { get; private set; }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> onResult) => Cancel(onResult);

    public void LogOut() => AccessToken = null;

    public void AppInvite(string appLinkUrl, string previewImageUrl, Action<SocialResult> onResult) => Cancel(onResult);

    public void ShareLink(SocialPost post, Action<SocialResult> onResult) => Cancel(onResult);

    public void FeedShare(string toId, SocialPost post, Action<SocialResult> onResult) => Cancel(onResult);

    public void GraphGet(string query, Action<SocialResult> onResult) => Cancel(onResult);

    public void AppRequest(string message, string? filter, string data, string title, Action<SocialResult> onResult) =>
        Cancel(onResult);

    /// <summary>
    /// Posting delays the answer until the requesting method has returned, so callers must not
    /// expect the result at once.
    /// </summary>
    private static void Cancel(Action<SocialResult> onResult) => Stage.Post(() => onResult(new(Cancelled: true)));
}
