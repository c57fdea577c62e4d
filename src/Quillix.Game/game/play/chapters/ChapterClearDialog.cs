/// <summary>The reward for a finished chapter: a chest opens on three reels, whose number is paid in coins.</summary>
public sealed class ChapterClearDialog : CelebrationDialog
{
    private const string CoinSource = "ChapterClear";

    private ChapterReward tiger = null!;
    private Button awardButton = null!;
    private Node openText = null!;
    private Node nextButton = null!;
    private AdVideoButton videoButton = null!;
    /// <summary>
    /// Set together with the recorded claim, and cleared at each activation. While it is false, a
    /// spun reward still has to be paid by PayWhatIsOwed.
    /// </summary>
    private bool isPaid;

    public void GetAward() => Run(OpenChest());

    public void NextClick() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        tiger = Find<ChapterReward>("Award/Tiger");
        awardButton = Find<Button>("Award/AwardButton");
        openText = Find("Award/OpenText");
        nextButton = Find("NextButton");
        videoButton = Find<AdVideoButton>("PlayVideoBtn");
        awardButton.OnClick += GetAward;
        nextButton.Get<Button>().OnClick += NextClick;
    }

    protected override void OnActivate() => Run(startWin());

    /// <summary>
    /// A chest whose reels were never started stays on the map; once they run, their number is the player's.
    /// </summary>
    protected override void PayWhatIsOwed()
    {
        if (tiger.HasSpun && !isPaid)
        {
            // Must come before Result is read: reels still rolling draw their digits here, while
            // those that stand keep theirs. It also ends the machine's own task, so its completion
            // callback no longer fires.
            tiger.StopAtOnce();
            RecordClaim();
            GameUser.AddUserCoin(tiger.Result, CoinSource);
        }
    }

    private IEnumerable<Wait> startWin()
    {
        // Clears what an earlier showing left behind, since a stale flag would block the payment
        // of a new spin.
        isPaid = false;
        tiger.Reset();
        nextButton.Active = videoButton.Node.Active = awardButton.Node.Active = false;
        openText.Alpha = 0;
        yield return Wait.For(ShowMedal(Title.chapterclear));
        Fireworks.Play(1);
        if (ChapterClaims.HasUnclaimed)
        {
            yield return Wait.For(ShowAwardButton(isShow: true));
        }
        else
        {
            GrowIn(nextButton);
        }
    }

    private IEnumerable<Wait> ShowAwardButton(bool isShow)
    {
        // Disabled during both fades and scalings, so that a second press cannot start OpenChest
        // again.
        awardButton.Enabled = false;
        yield return Wait.For(openText.FadeTo(isShow ? 1 : 0, Beat));
        yield return Wait.For(isShow ? GrowIn(awardButton.Node) : awardButton.Node.ScaleTo(0, Beat).Ease(Ease.InBack));
        awardButton.Enabled = isShow;
    }

    private IEnumerable<Wait> OpenChest()
    {
        yield return Wait.For(ShowAwardButton(isShow: false));
        var isDrawn = false;
        // The callback comes only after the reels have stopped and slid out, so Result is final
        // below: digits 1, 2 and 0 give 120.
        tiger.StartReward(_ => isDrawn = true);
        yield return Wait.Until(() => isDrawn);
        yield return Wait.For(ShowChapterAward(tiger.Result));
    }

    private IEnumerable<Wait> ShowChapterAward(int coins)
    {
        tiger.Node.Active = false;
        videoButton.coinCount = coins;
        yield return Wait.For(ShowCoin(coins, 0.5f));

        var isCredited = false;
        // AddCoinAndMove owes the coins from the moment it is called. With the claim recorded
        // first and no wait in between, PayWhatIsOwed cannot pay the same number again.
        RecordClaim();
        CoinMoveAni.AddCoinAndMove(
            CoinSource, Find("Award/RubyBalance/Ruby"), CoinDisplay.Position, coins, () => isCredited = true);
        yield return Wait.Until(() => isCredited);
        GrowIn(nextButton);
        GrowIn(videoButton.Node).Delay(0.15f);
    }

    /// <summary>
    /// Raises the stored count by one per call, so it must run once per reward.
    /// </summary>
    private void RecordClaim()
    {
        isPaid = true;
        ChapterClaims.RecordClaim();
    }
}
