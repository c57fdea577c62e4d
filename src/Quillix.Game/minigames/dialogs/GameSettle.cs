/// <summary>The result of a run: it pays a coin for each right answer, and as many again for a video.</summary>
public sealed class GameSettle : GameOverDialog
{
    public required Text YourScore;
    public required Text PlayTime;
    public required Text UniqueWords;
    public required Text BestScore;

    /// <summary>The amount of coins.</summary>
    public required Text Icon;

    /// <summary>The heap that the coins fly from.</summary>
    public required Node Species;

    public required Node balance;

    private int coins;

    /// <summary>The coins of a watched video, owed from the ad's report until they fly.</summary>
    private CoinCredit? videoCoins;

    public override void OnData(object? data)
    {
        base.OnData(data);
        MiniGamesManager.RecordBestScore();
        coins = MiniGamesManager.Coins;
        YourScore.Value = OverInfo.score;
        PlayTime.Value = OverInfo.playTime;
        UniqueWords.Value = $"{OverInfo.uniqueWordsNum}";
        BestScore.Value = MiniGamesManager.GetBestScores(OverInfo.gamesMode);
        Icon.Value = $"+{coins}";
        Event("MiniGame_Over")
            .Add("score", OverInfo.score).Add("playtime", OverInfo.playTime).Add("best", BestScore.Value).Send();
        adVideoBtn.Node.Active = SdkManager.IsAdReadyed(MiniGameScreen.AdUnitType);
    }

    public override void PrepareHide(Action? onPrepare)
    {
        FlyVideoCoins();
        base.PrepareHide(onPrepare);
    }

    public override void OnShow()
    {
        var credit = MiniGamesManager.Settle();
        if (credit is { CoinCount: > 0 })
        {
            CoinMoveAni.Carry(credit.Release(), balance, Species.Position);
        }
        else
        {
            credit?.Withdraw();
        }
    }

    public void Restartbtn()
    {
        // Closing comes first, since it pays whatever the old run is still owed.
        Close();
        MiniGamesManager.Init();
        Event("MiniGame_Start").Add("restart", "1").Send();
        MiniGameScreen.Of(OverInfo.gamesMode).Play(isClearScore: true);
    }

    public void OnVideoClick() => Event("MiniGame_Watch_Video").Add("source", "over").Send();

    public void OnRewardCallBack(int reward)
    {
        FlyVideoCoins();
        adVideoBtn.Node.Active = false;
    }

    public void OnGoHome()
    {
        MiniGameScreen.Leave();
        Close();
    }

    protected override void OnCreate()
    {
        adVideoBtn.Node.Get<Button>().OnClick += OnVideoClick;
        adVideoBtn.OnRewardEarned = _ => videoCoins = coins > 0 ? CoinCredit.Hold(coins, "Mini_Video") : null;
        adVideoBtn.OnRewardCallBack = OnRewardCallBack;
    }

    private void FlyVideoCoins()
    {
        if (CoinCredit.Take(ref videoCoins) is { } credit)
        {
            CoinMoveAni.Carry(credit.Release(), balance, Species.Position);
        }
    }
}
