// The win of a normal level: the unlock, the section's progress or its prize, and the offer of a video.
public sealed partial class WinDialog
{
    private const string WinsToday = "TodayLevelNum_WinVideo";
    private const int FirstLevelWithVideo = 6;

    /// <summary>The number of levels in the section of the level that was won.</summary>
    private int numLevels;

    /// <summary>The index in its section of the level that was won.</summary>
    private int level;

    private bool isSectionUnlock;
    private bool isShowLevelPassVideo;

    /// <summary>Whether no level follows the one that was won.</summary>
    private bool isGameOver;

    private Node curNextButton = null!;

    private bool isSectionOver => level == numLevels - 1;

    /// <summary>Shows the interstitial that follows a level, if one is due, and tells whether an ad has come.</summary>
    public bool IsShowInterstitialAds()
    {
        var screen = MainScreen.instance;
        if (GameUser.HasAds && !isShowLevelPassVideo)
        {
            screen.isLevelOverShowInterstitialAds =
                AdsManager.GetAdItemGroup(nameof(SdkManager.AdUnitType.level_finish))?.IsShowAdmob() is true
                && GameUser.ShowInterstitialAds("LevelPass_Delay", isMetering: true, isShowIapTutorial: false);
        }

        return screen.isLevelOverShowInterstitialAds;
    }

    private IEnumerable<Wait> CelebrateLevel()
    {
        AppreciateManager.AddCompleteLevel();
        CheckUnlock();
        GetAward();
        var schedule = Find("Schedule");
        var fill = schedule.Find<Image>("Jindutiao");
        heading.Value = $"Level {WonLevel.id}";
        schedule.Find<Text>("Text").Value = $"{level + 1} / {numLevels}";
        fill.FillAmount = (float)level / numLevels;
        (schedule.Active, schedule.Alpha) = (UserLevel.IsLastLevel() && !isSectionUnlock, 0);
        Find("Replay").Active = !schedule.Active && !isSectionUnlock;

        var lightFade = ShowMedal(isSectionUnlock ? Title.sectionclear : Title.levelclear);
        if (isSectionUnlock || isShowLevelPassVideo)
        {
            Run(OfferVideo(isSectionUnlock ? sectionVideo.Node : levelVideo.Node));
        }

        if (isSectionUnlock)
        {
            yield break;
        }

        yield return Wait.For(lightFade);
        yield return Wait.For(schedule.FadeTo(1, Beat));
        if (schedule.Active)
        {
            yield return Wait.For(fill.FillTo((level + 1f) / numLevels, FillSeconds));
            yield return Wait.Seconds(Beat);
        }

        if (!isShowLevelPassVideo)
        {
            yield return Wait.For(GrowIn(curNextButton, Ease.InOutBack));
            IsShowInterstitialAds();
        }
    }

    private void CheckUnlock()
    {
        var (won, isLastLevel) = (UserLevel.Current, UserLevel.IsLastLevel());
        (numLevels, level) = (WordUtil.GetNumLevels(won.World, won.SubWorld), won.Level);
        isGameOver = StaticInfo.gamedata.After(won) is null;
        isSectionUnlock = isLastLevel && isSectionOver;
        UserLevel.Advance(WonLevel);
        if (isLastLevel)
        {
            AchieveManager.UpdateAchieve(AchieveType.unlockLevels);
        }
    }

    /// <summary>
    /// Decides what this win pays and offers. The second counted win of a day always offers the video.
    /// </summary>
    private void GetAward()
    {
        var isSecondWin = DateManager.GetDayProperty(WinsToday) == 1;
        var mayOfferVideo = !isSectionUnlock && UserLevel.unlockedLevelId >= FirstLevelWithVideo;

        // A new section has a video of its own, and leaves the sure offer to the next win.
        if (mayOfferVideo || (isSectionUnlock && !isSecondWin))
        {
            DateManager.UpdateDayProperty(WinsToday);
        }

        isShowLevelPassVideo = mayOfferVideo
            && (isSecondWin || Dice.Range(0, 100) <= StaticInfo.gameCfg?.LevelVideo_Rt);
        Owe(isSectionOver ? WinReward.Section.Hold() : null);
        curNextButton = Find(isSectionOver || isShowLevelPassVideo ? "NextButton_Text" : "NextButton_Image");
        Find("Award").Active = isSectionUnlock || isShowLevelPassVideo;
        CoinDisplay.Active = !isShowLevelPassVideo;
    }

    private IEnumerable<Wait> OfferVideo(Node videoButton)
    {
        yield return Wait.For(ShowCoin(WinReward.Section.Coins, Beat));
        MainScreen.instance.isLevelOverShowInterstitialAds = false;
        yield return Wait.For(GrowIn(videoButton).Delay(0.15f));
        GrowIn(curNextButton).Delay(0.8f);
    }
}
