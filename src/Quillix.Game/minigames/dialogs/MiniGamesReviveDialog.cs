/// <summary>Offers, once a run, three new lives for a video.</summary>
public sealed class MiniGamesReviveDialog : GameOverDialog
{
    public required Text scoreText;
    public required Node nextBtn;

    /// <summary>There is no way out between a watched video and the lives that it has earned.</summary>
    public override bool HoldsBackKey => !nextBtn.Active;

    public override void OnData(object? data)
    {
        base.OnData(data);
        scoreText.Value = OverInfo.score;
        nextBtn.Active = true;
    }

    public void OnNextClick() => ViewManager.ShowWindow(DialogType.GameSettle, data: OverInfo);

    public void OnVideoClick() => Event("MiniGame_Watch_Video").Add("source", "revive").Send();

    public void OnWatchVideoReward(int reward)
    {
        if (ViewManager.currentWindow != $"{dialogType}" || !ViewManager.isWindowShowing)
        {
            return;
        }

        // The lives came with the ad's report: closing on a run that is still over would settle it.
        Event("MiniGame_Revive").Send();
        Close();
        MiniGameScreen.Of(OverInfo.gamesMode).Play(isClearScore: false);
    }

    protected override void OnCreate()
    {
        adVideoBtn.Node.Get<Button>().OnClick += OnVideoClick;
        adVideoBtn.onPrepareRewardCallBack = reward => nextBtn.Active = reward == 0;
        adVideoBtn.OnRewardEarned = _ => MiniGamesManager.WatchVideoRevive();
        adVideoBtn.OnRewardCallBack = OnWatchVideoReward;
    }
}
