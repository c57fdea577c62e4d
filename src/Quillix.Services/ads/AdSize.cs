namespace Quillix.Services;

/// <summary>The sizes that a banner comes in.</summary>
public enum AdSize
{
    Banner,
    LargeBanner,
}
