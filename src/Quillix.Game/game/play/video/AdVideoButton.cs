/// <summary>
/// A button that trades a video for a reward. It shows only while its placement has a video loaded, and pays for a
/// watched video exactly once: through the coin-claim dialog, or through its owner's callbacks. The reward is the
/// player's from the moment that the ad reports it, and written then; what follows only shows it.
/// </summary>
public sealed class AdVideoButton : Component
{
    private const float RewardDelay = 1;

    /// <summary>The source that the button's ad requests and coins are reported under.</summary>
    public string AdEventId = "";

    public int coinCount = 25;

    /// <summary>Multiplies a base that is already paid; 0 pays <see cref="coinCount"/> itself.</summary>
    public float multipleCount = 2;

    /// <summary>Whether the reward is drawn from the video-coin table instead.</summary>
    public bool isRandomReward;

    public VideoType videoType;
    public SdkManager.AdUnitType AdUnitType = SdkManager.AdUnitType.hint_reward;

    /// <summary>
    /// Hears the reward of a watched video the moment that the ad reports it, and owes it to the player, in place of
    /// whatever it replaces, in the same step.
    /// </summary>
    public Action<int>? OnRewardEarned;

    /// <summary>Receives the reward of a watched video a second after it closes, to show what is already owed.</summary>
    public Action<int>? OnRewardCallBack;

    /// <summary>Hears, as the video closes, what the reward will be: 0 after a skipped video.</summary>
    public Action<int>? onPrepareRewardCallBack;

    /// <summary>Runs a second after the video has closed, watched or not, if the button is still there.</summary>
    public Action? OnVideoClose;

    private ButtonScale? buttonScale;
    private Node? WaitImage;
    private Node? ImageObj;
    private Node? CountObj;
    private int rewardCoins;
    private bool needShow;

    /// <summary>True from the start of a video until its reward has been handed on.</summary>
    private bool isBusy;

    public enum VideoType
    {
        /// <summary>The coin-claim dialog pays the reward.</summary>
        Type_OpenWindow = 0,

        /// <summary>The owner's callback pays the reward.</summary>
        Type_NotOpenWindow = 1,

        /// <inheritdoc cref="Type_NotOpenWindow"/>
        Type_NoProcess = 99,
    }

    /// <summary>True from a reward until the button is switched off.</summary>
    public bool IsReward { get; private set; }

    public static int RewardOf(int coinCount, float multipleCount) =>
        multipleCount == 0 ? coinCount : (int)MathF.Ceiling(coinCount * (multipleCount - 1));

    /// <summary>Reads the reward text and the readiness anew, and asks for a video when there is none.</summary>
    public void Refresh()
    {
        if (videoType == VideoType.Type_OpenWindow)
        {
            CountObj?.Get<Text>().Value = multipleCount == 0 ? $"+{coinCount}" : $"x{multipleCount}";
        }

        var isReady = SdkManager.IsAdReadyed(AdUnitType);
        SetVideoLoading(false);
        SetVideoActive(isReady);
        if (!isReady)
        {
            SdkManager.RequestAd(AdUnitType, AdEventId);
        }
    }

    public void OnVideoButtonClick()
    {
        if (!isBusy)
        {
            needShow = true;
            PlayVideo();
        }
    }

    public void PlayVideo()
    {
        if (!SdkManager.IsAdReadyed(AdUnitType))
        {
            return;
        }

        Log.Info($"<color=#FF0000FF>~~AdVideoButton广告类型~~{AdUnitType}</color>");
        isBusy = SdkManager.ShowOrRequest(AdUnitType, AdEventId, onReward, onAdSuc, onAdFail, onAdClose);
        needShow &= !isBusy;

        // In the brush state another group serves, and its video may still have to load.
        SetVideoLoading(!isBusy);
    }

    public void SetVideoLoading(bool isLoading)
    {
        WaitImage?.Active = isLoading;
        ImageObj?.Active = !isLoading;
        CountObj?.Active = !isLoading;
        SetUsable(!isLoading);
    }

    public void SetVideoActive(bool active)
    {
        Node.Alpha = active ? 1 : 0;
        SetUsable(active);
    }

    public void OnAdItemChanged(string id)
    {
        var isReady = SdkManager.IsAdReadyed(AdUnitType);
        if (isReady)
        {
            SetVideoLoading(false);
        }

        SetVideoActive(isReady);

        // A tap that found its video expired is answered when the new one has loaded, or else forgotten.
        if (needShow && id == AdUnitType.ToString())
        {
            PlayVideo();
            needShow &= isReady;
        }
    }

    protected override void OnCreate()
    {
        Node.Get<Button>().OnClick += OnVideoButtonClick;
        buttonScale = Node.TryGet<ButtonScale>();
        AdEventId = buttonScale?.Id ?? AdEventId;
        (WaitImage, ImageObj, CountObj) = (Node.TryFind("WaitImage"), Node.TryFind("Image"), Node.TryFind("Count"));
    }

    protected override void OnActivate()
    {
        AdsManager.OnChange += OnAdItemChanged;
        FirebaseManager.OnSuccess += OnAdsRebuilt;
        Refresh();
    }

    protected override void OnDeactivate()
    {
        AdsManager.OnChange -= OnAdItemChanged;
        FirebaseManager.OnSuccess -= OnAdsRebuilt;
        IsReward = needShow = false;
    }

    /// <summary>A configuration that arrives late drops every loaded ad, this button's too.</summary>
    private void OnAdsRebuilt(bool isFetched) => Refresh();

    private void SetUsable(bool isUsable)
    {
        Node.Get<Button>().Enabled = isUsable;
        buttonScale?.PlayOrStopEffect(isUsable);
    }

    private void onReward(string id, string type, double amount)
    {
        IsReward = true;
        var reward = rewardCoins = isRandomReward ? AdVideoCoinManager.SetData() : RewardOf(coinCount, multipleCount);
        if (videoType == VideoType.Type_OpenWindow)
        {
            // Owed from now on: the claim window only shows these coins and flies them.
            var credit = CoinCredit.Hold(reward, $"{AdEventId}_Video");
            ViewManager.ShowWindow(
                DialogType.AdWindows, data: (AdEventId, credit), onHide: () => OnRewardCallBack?.Invoke(reward));
        }
        else
        {
            OnRewardEarned?.Invoke(reward);
        }
    }

    private void onAdSuc(string id)
    {
        if (needShow)
        {
            PlayVideo();
        }
    }

    private void onAdFail(string id, AdFailType type, string msg)
    {
        SetVideoLoading(false);
        if (Node.IsActiveInScene && id == AdUnitType.ToString() && msg.Contains("Network Error"))
        {
            ViewManager.ShowWindow(DialogType.NetErrorTip);
        }
    }

    private void onAdClose(string id)
    {
        // The task must outlive the button's activity, and takes the reward along so that no later video gets it.
        (var reward, rewardCoins) = (rewardCoins, 0);
        PlatformManager.instance?.Run(HandleCloseCallBack(reward));
    }

    private IEnumerable<Wait> HandleCloseCallBack(int reward)
    {
        if (Node.IsActiveInScene)
        {
            Journal.Guard(() => onPrepareRewardCallBack?.Invoke(reward));
        }

        yield return Wait.Seconds(RewardDelay);
        isBusy = false;
        if (Node.IsActiveInScene)
        {
            Journal.Guard(OnVideoClose);
        }

        // The reward is owed already; this only lets its owner show it, even if the button has been hidden since.
        if (reward != 0 && videoType != VideoType.Type_OpenWindow)
        {
            Journal.Guard(() => OnRewardCallBack?.Invoke(reward));
        }
    }
}
