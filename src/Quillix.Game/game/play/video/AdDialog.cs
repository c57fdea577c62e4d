/// <summary>The coin-claim dialog after a reward video. Every way out of it claims the coins, once.</summary>
public sealed class AdDialog : DialogBase
{
    private Node RubyBalance = null!;
    private Text info = null!;
    private Button getCoinsBtn = null!;
    private Button closeBtn = null!;
    private int coinCount;
    private bool isClaimed;

    /// <summary>The video's coins, owed from the moment that the ad reported them.</summary>
    private CoinCredit? credit;

    /// <summary>Takes a pair of the video button's id and the coins that it holds for the player.</summary>
    public override void OnData(object? data)
    {
        credit = data is (string, CoinCredit held) ? held : null;
        (coinCount, isClaimed) = (credit?.CoinCount ?? 0, false);
        info.Value = $"Congratulations! You earned {coinCount} coins.";
    }

    public override void OnShow()
    {
        base.OnShow();
        RubyBalance.Active = true;
        LogPop();
    }

    public override void PrepareHide(Action? onPrepare)
    {
        Claim(onCredited: null);
        base.PrepareHide(onPrepare);
        RubyBalance.Active = false;
    }

    public void onGet() => Claim(onCredited: () =>
    {
        // The dialog may have been left meanwhile, and opened again for other coins.
        if (isClaimed)
        {
            Close();
        }
    });

    protected override void OnCreate()
    {
        RubyBalance = Find(nameof(RubyBalance));
        info = Find<Text>("Text");
        getCoinsBtn = Find<Button>("GetBtn");
        closeBtn = Find<Button>("CloseButton");
    }

    protected override void OnActivate()
    {
        LogPop();
        getCoinsBtn.Enabled = closeBtn.Enabled = true;
    }

    protected override void OnAppQuit()
    {
        isClaimed = true;
        credit?.Settle();
    }

    private static void LogPop() => EventBuilder.Create("Coin_Claim_Pop").Send();

    private void Claim(Action? onCredited)
    {
        if (isClaimed)
        {
            return;
        }

        isClaimed = true;
        EventBuilder.Create("Coin_Claim_Click").Add("vol", coinCount).Send();
        getCoinsBtn.Enabled = closeBtn.Enabled = false;
        if (credit is not null)
        {
            CoinMoveAni.Carry(credit.Release(), RubyBalance.Find("Ruby"), getCoinsBtn.Node.Position, onCredited);
        }
    }
}
