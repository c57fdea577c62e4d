// Whether the player is shown interstitials.
public static partial class GameUser
{
    private const int FirstLevelWithAds = 16;
    private const int ReportedInterstitialCap = 1000;
    private const string InterstitialsToday = "ShowInterstitialAdsCount";

    public static bool IsNewPlayer => UserLevel.unlockedLevelId < FirstLevelWithAds;

    public static bool HasAds => !IsNewPlayer && !AdsManager.IsAdsRemoved && !TimeAdsRemoved;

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
        set
        {
            PrefsManager.SetInt("InterstitialAdsCount", value);
            AdsManager.GetAdItemGroup(nameof(SdkManager.AdUnitType.level_finish))?.maxCount = value;
        }
    }

    /// <summary>Today's number of interstitials, as of the last <see cref="ShowIapTutorial"/>.</summary>
    public static int ShowInterstitialAdsCount { get; private set; }

    /// <summary>Whether an interstitial has closed and left its purchase prompt to the next level start.</summary>
    public static bool isShowIapTutorialOnStart { get; private set; }

    /// <summary>Shows the between-levels interstitial if the player gets ads and one has loaded.</summary>
    /// <param name="fromView">The source that the ad is reported under.</param>
    /// <param name="isMetering">Whether it counts towards today's interstitials.</param>
    /// <param name="isShowIapTutorial">Whether the purchase prompt follows it, or waits for the next level.</param>
    /// <param name="onComplete">Runs when the ad has closed, or at once when there is none.</param>
    public static bool ShowInterstitialAds(
        string fromView, bool isMetering, bool isShowIapTutorial, Action? onComplete = null)
    {
        if (HasAds && SdkManager.ShowOrRequest(SdkManager.AdUnitType.level_finish, fromView, onClose: OnClose))
        {
            return true;
        }

        onComplete?.Invoke();
        return false;

        void OnClose(string groupId)
        {
            if (isMetering)
            {
                DateManager.UpdateDayProperty(InterstitialsToday);
            }

            if (isShowIapTutorial)
            {
                ShowIapTutorial();
            }
            else
            {
                isShowIapTutorialOnStart = true;
            }

            onComplete?.Invoke();
        }
    }

    /// <summary>Asks for the purchase prompt that follows interstitials.</summary>
    public static void ShowIapTutorial()
    {
        ShowInterstitialAdsCount = DateManager.GetDayProperty(InterstitialsToday);
        ShopManager.OnIapTutorialWithInterstitial(ShowInterstitialAdsCount);
    }
}
