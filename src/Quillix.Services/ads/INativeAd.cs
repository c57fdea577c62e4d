namespace Quillix.Services;

/// <summary>An ad that comes as texts and pictures, for the game to draw in a view of its own.</summary>
public interface INativeAd : IAd
{
    NativeAdContent Content { get; }

    /// <summary>Names the view whose showing counts as an impression, and the button that counts as a click.</summary>
    void RegisterView(Node view, Button? clickable);

    /// <summary>Fetches one of the content's pictures as a step of a task.</summary>
    IEnumerable<Wait> LoadImage(string url, Action<Sprite> receive);
}
