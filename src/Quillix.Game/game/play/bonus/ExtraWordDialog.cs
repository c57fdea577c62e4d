/// <summary>
/// The prize box: shows how full the bonus jar is, and pays for a full one, twice over after a video.
/// </summary>
public sealed class ExtraWordDialog : DialogBase
{
    private const float RubyBend = -0.4f;
    private const float RubyWorldUnitsPerSecond = 30;

    public required ExtraProgress extraProgress;
    public required Text progressText;
    public required Node claimButtonimage;
    public required Node claimTr;
    public required int claimQuantity;
    public required Text CoinText;
    public required AdVideoButton PlayVideoBtn;

    /// <summary>What stands in place of the buttons until the jar is full.</summary>
    public required Node encouragement;

    /// <summary>The doubled claim of a watched video, owed from the ad's report until its coins fly.</summary>
    private CoinCredit? doubleClaim;

    private static Node coinTarget => MainScreen.instance.coinTarget;

    public override void OnData(object? data) => Init();

    public override void PrepareHide(Action? onPrepare)
    {
        FlyClaim(CoinCredit.Take(ref doubleClaim));
        base.PrepareHide(onPrepare);
    }

    public void OnCollectClick()
    {
        // The jar has been emptied into the video's reward, which is a second away.
        if (doubleClaim is null)
        {
            Claim(isDouble: false);
        }
    }

    public void OnBonusClick()
    {
        ViewManager.ShowWindow(DialogType.BonusWordsDialog);
        EventBuilder.Create("Prize_WordList").Send();
    }

    /// <summary>Pays a full jar, twice over after a video, by a flight of its coins.</summary>
    public void Claim(bool isDouble) => FlyClaim(Empty(isDouble));

    protected override void OnCreate()
    {
        PlayVideoBtn.OnRewardEarned = reward => doubleClaim = Empty(isDouble: true);
        PlayVideoBtn.OnRewardCallBack = OnAdReward;
    }

    private void OnAdReward(int reward) => FlyClaim(CoinCredit.Take(ref doubleClaim));

    /// <summary>Empties a full jar into coins owed to the player, which fly when they are released.</summary>
    private static CoinCredit? Empty(bool isDouble)
    {
        Log.Info($"extraProgressCur:{UserLevel.extraProgress}extraProgressTar{UserLevel.extraTarget}");
        if (!ExtraWordMain.IsFull)
        {
            return null;
        }

        var coins = UserLevel.extraClaimMoney * (isDouble ? 2 : 1);
        UserLevel.extraProgress -= UserLevel.extraTarget;
        UserLevel.extraClaimTime++;
        return CoinCredit.Hold(coins, "ExtraWord");
    }

    /// <summary>Flies the coins of a claim, if there is one, and shows the jar as it now is.</summary>
    private void FlyClaim(CoinCredit? credit)
    {
        if (credit is null)
        {
            return;
        }

        CoinMoveAni.Carry(credit.Release(), coinTarget, Vector2.Zero);
        EventBuilder.Create("Prize_Claim").Add("type", "coin").Add("vol", CoinText.Value).Send();
        Log.Info(credit.CoinCount);

        Init();
        ExtraWordMain.instance.UpdataUI();
        if (IsLive)
        {
            Run(ClaimEffect());
        }
    }

    private void Init()
    {
        ExtraWordMain.GetData();
        extraProgress.target = UserLevel.extraTarget;
        extraProgress.current = UserLevel.extraProgress;
        PlatformManager.LogEvent(
            $"{MainScreen.instance.gameLevel.EventPrefix}Prize_Box", "claim_ready", $"{ExtraWordMain.IsFull}");
        PlayVideoBtn.coinCount = UserLevel.extraClaimMoney;
        UpdateUI();
    }

    private void UpdateUI()
    {
        claimButtonimage.Active = PlayVideoBtn.Node.Active = ExtraWordMain.IsFull;
        encouragement.Active = !ExtraWordMain.IsFull;
        progressText.Value = $"{UserLevel.extraProgress}/{UserLevel.extraTarget}";
        CoinText.Value = $"{UserLevel.extraClaimMoney}";
    }

    private IEnumerable<Wait> ClaimEffect()
    {
        var (from, to) = (claimTr.Position, coinTarget.Position);
        Vector2[] path = [from, WordUtil.GetWordMiddlePoint(from, to, RubyBend), to];
        var seconds = Vector2.Distance(from, to) / RubyWorldUnitsPerSecond;
        for (var i = 0; i < claimQuantity; i++)
        {
            var ruby = AssetUtil.instance.rubyFly.Instantiate(Node);
            (ruby.Position, ruby.Scale) = (from, new(0.5f));
            ruby.ScaleTo(0.7f, 0.3f);
            ruby.FlyAlong(path, seconds).Then(ruby.Destroy);
            yield return Wait.Seconds(0.1f);
        }
    }
}
