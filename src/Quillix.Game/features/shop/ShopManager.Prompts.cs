// When an offer pops up. A player who has not paid climbs a ladder of prompts with the day's interstitials: two
// pop-ups, then the two activities, and after their end the day without ads.
public static partial class ShopManager
{
    /// <summary>In place of a step, keeps the one that is saved.</summary>
    public const int SavedStep = -1;

    public const int FinalStep = 4;

    private const int ActivityStep = 3;
    private const string StepKey = "iapTutorialStep";
    private const string ActivitiesGrantedKey = "iapTutorialActive";
    private const string PromptStamp = "IapTutorialInterval";
    private const float SecondsBetweenPrompts = 180;
    private const int InterstitialsForPayers = 5;
    private const int InterstitialsForOthers = 10;

    private static int iapTutorialStep;

    public static bool IsIapTutorialing =>
        !GameUser.IsNewPlayer && !GameUser.IsCashPlayer && iapTutorialStep < ActivityStep;

    public static bool IsAdsControlOpen => !GameUser.IsCashPlayer && iapTutorialStep == FinalStep;

    public static void UpdateIapTutorial(int step)
    {
        if (step != SavedStep)
        {
            PrefsManager.SetInt(StepKey, step);
        }

        iapTutorialStep = PrefsManager.GetInt(StepKey);
        if (iapTutorialStep == ActivityStep && !PrefsManager.GetBool(ActivitiesGrantedKey))
        {
            ActivityManager.PutActivity(ActivityType.LIMIT_TIME_PASSLEVEL);
            ActivityManager.PutActivity(ActivityType.LIMIT_TIME_PAY);
            PrefsManager.SetBool(ActivitiesGrantedKey, true);
        }
        else if (iapTutorialStep == FinalStep)
        {
            GameUser.InterstitialAdsCount = GameUser.IsCashPlayer ? InterstitialsForPayers : InterstitialsForOthers;
        }
    }

    /// <summary>
    /// Climbs a step of the ladder when today's number of interstitials is the one that it waits for.
    /// </summary>
    public static void OnIapTutorialWithInterstitial(int interstitialCount)
    {
        if (!IsIapTutorialing)
        {
            return;
        }

        switch (iapTutorialStep, interstitialCount)
        {
            case (0, 1):
                ShowIapTutorialWindow(IapTipType.IapTutorial_1, [3], isRestriction: false);
                break;
            case (1, 3):
                ShowIapTutorialWindow(IapTipType.IapTutorial_2, [2], isRestriction: false);
                break;
            case not (2, 4):
                return;
        }

        UpdateIapTutorial(iapTutorialStep + 1);
    }

    public static bool ShowIapTutorialWindowNormal(IapTipType tipType) =>
        ShowIapTutorialWindow(tipType, [2, 3, 4], isRestriction: true);

    /// <summary>Pops up an offer with one of these multiples, if there is one. False when the rules refuse.</summary>
    /// <param name="isRestriction">Whether the occasion's daily cap and the gap between prompts apply.</param>
    public static bool ShowIapTutorialWindow(IapTipType tipType, float[] coinMultiples, bool isRestriction)
    {
        Log.Info($"____isRestiction:{isRestriction}");
        if (GameUser.IsNewPlayer || (isRestriction && !TryTakeTurn(tipType)))
        {
            return false;
        }

        if (SearchItemWithCoinMultiple(coinMultiples) is { } offer)
        {
            ViewManager.ShowWindow(DialogType.PurchaseTip, data: offer);
            if (isRestriction)
            {
                DateManager.UpdateDayProperty(CounterOf(tipType));
            }
        }

        return true;
    }

    private static string CounterOf(IapTipType tipType) => $"IapTutorialCount_{tipType}";

    private static bool TryTakeTurn(IapTipType tipType)
    {
        var (cap, gap) = tipType == IapTipType.ChapterStart ? (2, 0) : (1, SecondsBetweenPrompts);
        var (shown, since) =
            (DateManager.GetDayProperty(CounterOf(tipType)), TimerManager.GetIntervalProperty(PromptStamp));
        Log.Info($"haiCount:{shown}___maxCount:{cap}___minInterval:{gap}___interval:{since}");
        if (shown >= cap || (since != 0 && since < gap))
        {
            return false;
        }

        if (gap > 0)
        {
            TimerManager.UpdateIntervalProperty(PromptStamp);
        }

        return true;
    }
}
