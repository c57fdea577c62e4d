namespace Quillix.Services;

/// <summary>How a call to the social network ended.</summary>
public sealed record SocialResult(bool Cancelled = false, string Error = "", string RawResult = "", string PostId = "")
{
    public bool Failed => Cancelled || Error.Length > 0;
}
