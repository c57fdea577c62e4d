namespace Framework.Platform;

/// <summary>The formats of ads.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    RewardedVideo,
    Native,

    /// <summary>A native interstitial.</summary>
    NativeInt,
}
