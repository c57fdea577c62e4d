// Whether the player is shown interstitials.
public static partial class GameUser
{
    private const int FirstLevelWithAds = 16;
    private const int ReportedInterstitialCap = 1000;
    private const string InterstitialsToday = "ShowInterstitialAdsCount";

    public static bool IsNewPlayer => UserLevel.unlockedLevelId < FirstLevelWithAds;

    public static bool HasAds => !IsNewPlayer && !TimeAdsRemoved;

    /// <summary>Whether a day without interstitials is running.</summary>
    public static bool TimeAdsRemoved
    {
        get => PrefsManager.GetBool("TimeAdsRemoved");
        set => PrefsManager.SetBool("TimeAdsRemoved", value);
    }

    /// <summary>The daily cap of interstitials. It reads as 1000 whatever was set.</summary>
    public static int InterstitialAdsCount
    {
        get => ReportedInterstitialCap;
        set => PrefsManager.SetInt("InterstitialAdsCount", value);
    }

    /// <summary>Today's number of interstitials, as of the last <see cref="ShowIapTutorial"/>.</summary>
    public static int ShowInterstitialAdsCount { get; private set; }

    /// <summary>Whether an interstitial has closed and left its purchase prompt to the next level start.</summary>
    public static bool isShowIapTutorialOnStart { get; private set; }

    /// <summary>Asks for the purchase prompt that follows interstitials.</summary>
    public static void ShowIapTutorial()
    {
        ShowInterstitialAdsCount = DateManager.GetDayProperty(InterstitialsToday);
    }
}
