/*
 * Wraps log-in, sharing, invitations, friend queries and app requests around Outside.Social, whose
 * AccessToken decides whether a player counts as logged in. Login needs no token, but the Graph
 * queries and AppRequest go through WhenLoggedIn, which drops the call when there is none. Both
 * share methods build a SocialPost and end in ReportShare. Answers come back through the
 * delegates, mostly as raw text that the caller must parse.
 */
namespace Framework.Platform;

// Log-in, sharing and friends.
public static partial class FacebookManager
{
    public delegate void OnFBLoginSucced(AccessToken token);

    public delegate void OnFBLoginFaild(bool isCancelled, string error);

    public delegate void OnFBInvitedSucceed(string rawResult);

    public delegate void OnFBShareLinkSucced(string postId);

    public delegate void OnFBShareLinkFaild(bool isCancelled, string error);

    public delegate void OnFBGetUserInfo(string rawResult);

    public delegate void OnFBGetFriendInGame(string rawResult);

    public delegate void OnFBGetFriendnoGame(string rawResult);

    public delegate void OnFBRequestFaild(bool isCancelled, string error);

    private static ISocial Social => Outside.Social;

    public static void Login(OnFBLoginSucced? onFBLoginSucced = null, OnFBLoginFaild? onFBLoginFaild = null) =>
        Social.LogIn(["public_profile", "email", "user_friends"], result =>
        {
            // The token held after the dialog decides the outcome, not the result's flags, which
            // only go to the failure callback.
            if (Social.AccessToken is { } token)
            {
                Log.Info(token.UserId);
                onFBLoginSucced?.Invoke(token);
            }
            else
            {
                Log.Info("User cancelled login");
                onFBLoginFaild?.Invoke(result.Cancelled, result.Error);
            }
        });

    public static void LogOut() => Social.LogOut();

    public static void AppInvite(string appLinkUrl, string previewImageUrl, OnFBInvitedSucceed? onFBInvitedSucceed) =>
        Social.AppInvite(appLinkUrl, previewImageUrl, result =>
        {
            // An empty answer ends the invitation with neither a log line nor a callback, so a
            // caller cannot rely on hearing back.
            if (result.RawResult.Length > 0)
            {
                Log.Info(result.RawResult);
                onFBInvitedSucceed?.Invoke(result.RawResult);
            }
        });

    public static void ShareLink(
        string contentURL,
        string contentTitle,
        string contentDescription,
        string photoURL,
        OnFBShareLinkSucced? ok = null,
        OnFBShareLinkFaild? fail = null)
    {
        // An empty photoURL goes out as null, while contentURL is passed as it stands, even when
        // empty.
        var post = new SocialPost(contentURL, contentTitle, contentDescription, NoneIfEmpty(photoURL));
        Social.ShareLink(post, result => ReportShare("ShareLink", result, ok, fail));
    }

    public static void FeedShare(
        string toId,
        string link,
        string linkTitle,
        string linkCaption,
        string linkDescription,
        string picture,
        string mediaSource,
        OnFBShareLinkSucced? ok = null,
        OnFBShareLinkFaild? fail = null)
    {
        // The arguments go by position, with the picture ahead of the caption, unlike this
        // method's own order. They are all strings, so a swap is easy to miss.
        var post = new SocialPost(
            NoneIfEmpty(link), linkTitle, linkDescription, NoneIfEmpty(picture), linkCaption, mediaSource);
        Social.FeedShare(toId, post, result => ReportShare("ShareFeed", result, ok, fail));
    }

    /// <summary>
    /// Without a token the callback is not called at all, here and in the two friend queries below.
    /// </summary>
    public static void GetUserInfo(OnFBGetUserInfo callback) =>
        WhenLoggedIn(() => Social.GraphGet("me?fields=id,name,picture", result => callback(result.RawResult)));

    public static void GetFriendInGame(OnFBGetFriendInGame callback) => WhenLoggedIn(() =>
    {
        Log.Info("GetFBFriendInGame");
        Social.GraphGet("me/friends?fields=id,name,picture", result => callback(result.RawResult));
    });

    public static void GetFriendInvitable(OnFBGetFriendnoGame callback) => WhenLoggedIn(() =>
        Social.GraphGet("/me/invitable_friends?fields=id,name,picture", result => callback(result.RawResult)));

    /// <summary>Asks friends without the game (type 0), friends with it (type 1), or any.</summary>
    public static void AppRequest(string title, string data, int type, OnFBRequestFaild? onFbRequestFaild = null)
    {
        // Type 0 gives "app_non_users", while 2 or -1 falls through to null, so an unexpected
        // number is not rejected.
        var filter = type switch
        {
            0 => "app_non_users",
            1 => "app_users",
            _ => null,
        };
        // The title parameter travels as the message, and the title field is sent empty. Success
        // is only logged, so the caller hears back only on failure.
        WhenLoggedIn(() => Social.AppRequest(message: title, filter, data, title: "", result =>
        {
            Log.Info(result.Failed ? $"AppRequest Error: {result.Error}" : result.RawResult);
            if (result.Failed)
            {
                onFbRequestFaild?.Invoke(result.Cancelled, result.Error);
            }
        }));
    }

    private static void ReportShare(string kind, SocialResult result, OnFBShareLinkSucced? ok, OnFBShareLinkFaild? fail)
    {
        if (result.Failed)
        {
            Log.Info($"{kind} Error: {result.Error}");
            fail?.Invoke(result.Cancelled, result.Error);
        }
        else
        {
            ok?.Invoke(result.PostId);
        }
    }

    /// <summary>
    /// Checks the token at the moment of the call and runs the action at once or not at all.
    /// Nothing is queued for a later log-in.
    /// </summary>
    private static void WhenLoggedIn(Action call)
    {
        if (Social.AccessToken is null)
        {
            Log.Info("Not Login in");
            return;
        }

        call();
    }

    /// <summary>
    /// Tests the length alone: "" becomes null, but a single space is kept. The url must not be
    /// null, or reading Length throws.
    /// </summary>
    private static string? NoneIfEmpty(string url) => url.Length > 0 ? url : null;
}
