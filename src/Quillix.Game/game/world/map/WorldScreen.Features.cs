// The feature buttons beside the road. The first visit unlocks the daily gift, and the second the daily challenge.
public sealed partial class WorldScreen
{
    private const string GiftUnlockKey = "IsUnlockDaliyGift";
    private const string ChallengeUnlockKey = "challengeUnlock";
    private const string GiftClaims = GiftLadder.Name;
    private const string GiftPopUps = "Daily_Gift_Pop";

    private Button achieve = null!;
    private Button dailyGift = null!;
    private Button dailyChallenge = null!;
    private Node dailyGiftRedCount = null!;
    private Node dailyChallengeRedCount = null!;

    public static bool IsChallengeUnlocked => PrefsManager.GetBool(ChallengeUnlockKey);

    public static bool IsGiftUnlocked => PrefsManager.GetBool(GiftUnlockKey);

    /// <summary>Shows the buttons that have been unlocked, and tells whether this visit has news of its own.</summary>
    public bool ShowTutorialAndOpenIcon()
    {
        if (!IsGiftUnlocked)
        {
            Introduce(dailyGift, GiftUnlockKey, step: "12", target: "DailyGift");
            DateManager.UpdateDayProperty(GiftPopUps);
            return true;
        }

        OnDailyGiftRedCountChanged(GiftClaims);
        if (!IsChallengeUnlocked)
        {
            Introduce(dailyChallenge, ChallengeUnlockKey, step: "13", target: "DailyChallenge");
            return true;
        }

        dailyChallenge.Node.Active = true;
        ChallengeRedIconShow();
        return OpenActivities();
    }

    /// <summary>Opens the gift ladder on the first visit of a day, and otherwise announces the activities.</summary>
    public void ShowDailyTip()
    {
        if (IsGiftUnlocked && DateManager.GetDayProperty(GiftPopUps) == 0)
        {
            ViewManager.ShowWindow(DialogType.DailyGift);
            DateManager.UpdateDayProperty(GiftPopUps);
        }
        else
        {
            ActivityManager.ShowActivityTip(ActivityType.LIMIT_TIME_PASSLEVEL);
            ActivityManager.ShowActivityTip(ActivityType.LIMIT_TIME_PAY);
        }
    }

    public void OnDailyGiftClick()
    {
        EventBuilder.Create("Daily_Gift_click").Add("claim_ready", DateManager.GetDayProperty(GiftClaims)).Send();
        ViewManager.ShowWindow(DialogType.DailyGift);
    }

    public void OnArchiveClick()
    {
        EventBuilder.Create("Archive_click").Add("claim_ready", AchieveManager.CheckAwardAchieves() ? 1 : 0).Send();
        ViewManager.ShowScreen(Screens.Achieve);
    }

    public void ChallengeClick()
    {
        if (!IsChallengeUnlocked)
        {
            return;
        }

        if (TutoiralManager.IsRunning)
        {
            TutoiralManager.Hide();
        }

        ViewManager.ShowScreen(Screens.DailyChallenge);
    }

    public void OnMiniGameOpen() => MiniGameButton.Open(source: "Map");

    public void ChallengeRedIconShow()
    {
        if (IsChallengeUnlocked)
        {
            dailyChallengeRedCount.Active = GameUser.HasDailyChallenge;
        }
    }

    private static void Introduce(Button feature, string unlockKey, string step, string target)
    {
        Log.Info("DailyGift test test test test test!");
        feature.Node.Active = true;
        PrefsManager.SetBool(unlockKey, true);
        if (!TutoiralManager.IsComplete(step))
        {
            feature.Node.GetOrAdd<TutoiralItem>().InitID(target);
            TutoiralManager.ShowTutorial(step);
        }
    }

    private void ConnectFeatures()
    {
        Connect("Events/MiniGame", OnMiniGameOpen);
        achieve = Connect("Daily/Achieve", OnArchiveClick);
        dailyGift = Connect("Daily/DailyGift/DailyGift", OnDailyGiftClick);
        dailyChallenge = Connect("Daily/Challenge", ChallengeClick);
        dailyGiftRedCount = Find("Daily/DailyGift/RedCount");
        dailyChallengeRedCount = Find("Daily/Challenge/RedCount");
        DateManager.OnChange += OnDailyGiftRedCountChanged;
    }

    private void OnAchiveChanged(bool canClaim) => achieve.Node.Find<Animator>("Image").SetFlag("IsShake", canClaim);

    private void OnDailyGiftRedCountChanged(string property)
    {
        if (property == GiftClaims && IsGiftUnlocked)
        {
            dailyGiftRedCount.Active = DateManager.GetDayProperty(GiftClaims) == 0;
        }
    }
}
