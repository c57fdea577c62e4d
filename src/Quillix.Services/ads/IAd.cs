namespace Quillix.Services;

/// <summary>A network's ad object. Disposing of it takes it off the screen and ends its events.</summary>
public interface IAd : IAdEvents, IDisposable
{
    bool IsLoaded { get; }

    string MediationAdapterClassName { get; }

    void Load(AdRequest? request = null);

    /// <returns>False when nothing was put on screen.</returns>
    bool Show();

    void Hide();
}
