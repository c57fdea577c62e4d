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
            Owe((isShowLevelPassVideo ? WinReward.LevelVideo : WinReward.SectionVideo).Hold());
        }
    }

    public void OnRewardCallBack(int coin) => OnVideoReward(WinReward.SectionVideo);

    public void OnRewardCallBackCommon(int coin) => OnVideoReward(WinReward.LevelVideo);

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
        (video.OnRewardCallBack, video.onPrepareRewardCallBack) = (onReward, OnPrepareRewardCallBack);
        Find<Button>(path).OnClick += OnClickVideoBtn;
        return video;
    }

    private void OnVideoReward(WinReward reward)
    {
        if (!isLeaving)
        {
            // The window was closed while the video played, so it never heard that this reward was coming.
            GameUser.AddUserCoin(reward.Coins, reward.Source);
        }
        else if (owed is not null)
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
