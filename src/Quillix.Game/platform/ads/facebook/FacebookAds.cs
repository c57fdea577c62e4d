namespace Framework.Platform;

/// <summary>The base of the Audience Network units.</summary>
public abstract class FacebookAds : AdItem
{
    /// <summary>The object of the scene that the network's ads register with.</summary>
    protected static Node? registCanvas { get; private set; }

    public static void Initialize()
    {
        registCanvas = Stage.Search("Canvas");
        Log.Info("FacebookAds initialize");
    }

    protected T WireAndLoad<T>(T ad)
        where T : IAd
    {
        ad.OnAdLoaded += (_, _) => OnAdLoaded();
        ad.OnAdFailedToLoad += (_, failure) => OnAdError(failure.Message);
        ad.OnAdOpening += (_, _) => OnAdOpened();
        ad.OnAdLeavingApplication += (_, _) => OnAdClick();
        ad.OnAdClosed += (_, _) => OnAdClosed();
        ad.Load();
        return ad;
    }

    protected virtual void OnAdError(string error) => OnAdFailLoad(error);

    protected sealed override string MediationAdapterClassName() => "Facebook";
}
