/// <summary>The coin wheel: one free spin in each run of the game, which pays the slot that it stops on.</summary>
public sealed partial class Dailyreward : DialogBase
{
    private const float LightInterval = 0.2f;
    private const float RevealSeconds = 0.3f;

    private static readonly string[] Amounts = ["25", "50", "80", "125", "200"];

    /// <summary>The pictures of the five amounts, from the smallest.</summary>
    public required Sprite[] CoinSprites;

    public required Sprite BlueLight;
    public required Sprite YellowLight;
    public required Node DailyCoinPre;
    public required Node Dial;
    public required Node lights;
    public required Button StartButton;
    public required Node Finish;
    public required Button CloseButton;
    public required Node COINimage;
    public required Node ComeBackimage;
    public required RubyBalance RubyBalance;

    /// <summary>The coins of the slot that the dial stopped on, owed from then until they fly.</summary>
    private CoinCredit? coinsOwed;

    private static List<coin> Slots => StaticInfo.dailycoin.coin;

    public override void OnShow() => RubyBalance.Node.Active = true;

    public override void PrepareHide(Action? onPrepare)
    {
        base.PrepareHide(onPrepare);
        Pay();
        RubyBalance.Node.Active = false;
    }

    public void StartBt(Node go)
    {
        if (StartButton.Enabled)
        {
            (StartButton.Enabled, isRoate) = (false, true);
            Run(ChangeLight());
        }
    }

    public void CloseBt(Node go) => Close();

    /// <summary>Closes the window, unless the dial is about to stop.</summary>
    public override void Close()
    {
        if (!isRandom)
        {
            base.Close();
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            var label = DailyCoinPre.CopyTo(Dial.Find($"coins/Coin_{index}"));
            label.Find<Text>("Text").Value = slot.number;
            label.Find<Image>("Image").Sprite = PictureOf(slot);
        }

        UIEventListener.Get(StartButton.Node).onClick += StartBt;
        UIEventListener.Get(CloseButton.Node).onClick += CloseBt;
    }

    // A spin that was left goes on from where it was, and a result that was left stands complete.
    protected override void OnActivate()
    {
        if (StartButton.Enabled)
        {
            Run(Buttonscale());
            return;
        }

        Run(ChangeLight());
        if (Finish.Active)
        {
            ShowWayOut();
        }
    }

    protected override void OnAppQuit()
    {
        coinsOwed?.Settle();
        coinsOwed = null;
    }

    private Sprite PictureOf(coin slot) => CoinSprites[Array.IndexOf(Amounts, slot.number)];

    private IEnumerable<Wait> Buttonscale()
    {
        for (var isLarge = true; StartButton.Enabled; isLarge = !isLarge)
        {
            StartButton.Node.ScaleTo(isLarge ? 1 : 0.8f, 0.8f);
            yield return Wait.Seconds(0.9f);
        }
    }

    private IEnumerable<Wait> ChangeLight()
    {
        Image[] bulbs = [.. lights.GetAll<Image>()];
        while (true)
        {
            Array.ForEach(bulbs, bulb => bulb.Sprite = bulb.Sprite == BlueLight ? YellowLight : BlueLight);
            yield return Wait.Seconds(LightInterval);
        }
    }

    private void End()
    {
        var slot = Slots[drawnSlot];

        // The slot's coins are the player's from the stop, whatever ends the game before they fly.
        (isRandom, coinsOwed) = (false, CoinCredit.Hold(int.Parse(slot.number), "DailyWheel"));
        (StartButton.Node.Active, Finish.Active) = (false, true);
        COINimage.Find<Text>("Text").Value = $"+{slot.number}";
        COINimage.Find<Image>("Image").Sprite = PictureOf(slot);
        SoundManager.Play(SoundType.Match);
        Finish.ScaleTo(1, 0.2f);
        Run(HandOver());
    }

    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.Seconds(0.7f);
        Pay();
        yield return Wait.Seconds(1.5f);
        ShowWayOut();
    }

    private void Pay()
    {
        if (coinsOwed is not null)
        {
            CoinMoveAni.Carry(coinsOwed.Release(), RubyBalance.ruby.Node, Node.Position);
            coinsOwed = null;
        }
    }

    private void ShowWayOut()
    {
        CloseButton.Node.Active = true;
        CloseButton.Node.ScaleTo(1, RevealSeconds);
        COINimage.FadeTo(0, RevealSeconds).Then(() => ComeBackimage.ScaleTo(1, RevealSeconds));
    }
}
