namespace Quillix.Services;

/// <summary>What all placeholder ads share: a load is answered on the next frame, as the settings say.</summary>
internal abstract class LocalAd(string adUnitId) : AdEventSource, IAd
{
    private int latestLoad;

    public string AdUnitId { get; set; } = adUnitId;

    public bool IsLoaded { get; protected set; }

    public string MediationAdapterClassName => "Placeholder";

    public void Load(AdRequest? request = null)
    {
        IsLoaded = false;
        var load = ++latestLoad;
        Stage.Post(() =>
        {
            // A later load, or the ad's disposal, takes this one's place.
            if (load == latestLoad)
            {
                Answer();
            }
        });
    }

    public bool Show()
    {
        if (!IsLoaded || !Present())
        {
            return false;
        }

        Stage.Post(RaiseOpening);
        return true;
    }

    public abstract void Hide();

    public void Dispose()
    {
        latestLoad++;
        IsLoaded = false;
        Hide();
    }

    /// <summary>Puts the loaded ad on screen, if there is room for it.</summary>
    protected abstract bool Present();

    private void Answer()
    {
        switch (Outside.Settings.Ads)
        {
            case AdBehaviour.NoFill:
                RaiseFailedToLoad(new("No fill"));
                break;
            case AdBehaviour.NetworkError:
                RaiseFailedToLoad(new("Network Error"));
                break;
            default:
                IsLoaded = true;
                RaiseLoaded();
                break;
        }
    }
}
