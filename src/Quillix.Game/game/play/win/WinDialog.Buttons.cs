// The ways on from a normal level: a next button, or a video whose reward takes the place of the section's coins.
public sealed partial class WinDialog
{
    private AdVideoButton sectionVideo = null!;
    private AdVideoButton levelVideo = null!;

    public void NextClick()
    {
        if (!isLeaving)
        {
            BeginLeaving();
            Run(Leave());
        }
    }

    public void OnClickVideoBtn() => MainScreen.instance.isLevelOverShowInterstitialAds = true;

    public void OnPrepareRewardCallBack(int coins)
    {
        if (coins != 0)
        {
            BeginLeaving();
        }
    }

    public void OnRewardCallBack(int coin) => FlyVideoCoins();

    public void OnRewardCallBackCommon(int coin) => FlyVideoCoins();

    private void WireLevelButtons()
    {
        Find<Button>("NextButton_Text").OnClick += NextClick;
        Find<Button>("NextButton_Image").OnClick += NextClick;
        sectionVideo = WireVideo("PlayVideoBtn", OnRewardCallBack);
        levelVideo = WireVideo("PlayVideoBtnCommon", OnRewardCallBackCommon);
    }

    private AdVideoButton WireVideo(string path, Action<int> onReward)
    {
        var video = Find<AdVideoButton>(path);
        (video.OnRewardEarned, video.OnRewardCallBack) = (OnVideoEarned, onReward);
        video.onPrepareRewardCallBack = OnPrepareRewardCallBack;
        Find<Button>(path).OnClick += OnClickVideoBtn;
        return video;
    }

    /// <summary>The video's coins are owed from the ad's report on, in place of the section's.</summary>
    private void OnVideoEarned(int coins)
    {
        var reward = isShowLevelPassVideo ? WinReward.LevelVideo : WinReward.SectionVideo;
        if (IsLive)
        {
            BeginLeaving();
            Owe(reward.Hold());
        }
        else
        {
            // The window was closed while the video played, so no showing of it waits for these coins.
            GameUser.AddUserCoin(reward.Coins, reward.Source);
        }
    }

    /// <summary>Flies the video's coins and goes on, unless the window has been left meanwhile.</summary>
    private void FlyVideoCoins()
    {
        if (owed is not null)
        {
            Run(Leave());
        }
    }

    private void BeginLeaving()
    {
        isLeaving = true;

        // A video button that was merely disabled would enable itself again as soon as a video has loaded.
        sectionVideo.Node.Active = levelVideo.Node.Active = false;
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.For(FlyWhatIsOwed(CoinDisplay));
        if (isGameOver)
        {
            ViewManager.ShowScreen(Screens.WorldScreen);
        }
        else
        {
            ScreenLoading.Instance.Show(() => Hide());
        }
    }
}
