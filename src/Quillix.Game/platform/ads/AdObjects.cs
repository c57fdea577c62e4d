namespace Framework.Platform;

/// <summary>What the units of both networks do alike with their ad objects.</summary>
internal static class AdObjects
{
    /// <summary>Shows an ad, or hides it by disposing of it.</summary>
    /// <returns>True when an ad was put on screen.</returns>
    public static bool ShowOrDispose(this IAd? ad, bool isShow)
    {
        if (!isShow)
        {
            ad?.Dispose();
        }

        return isShow && ad is not null && ad.Show();
    }
}
