/// <summary>The one invitation to the picture mode, which opens over an early level.</summary>
public sealed class MiniGamesTutorial : DialogBase
{
    private const MiniGamesMode gameMode = MiniGamesMode.PicMode;

    public override void OnShow() => MiniGamesManager.Event("MiniGame_Lead_Pop", gameMode).Send();

    public void OnYesBtn()
    {
        Close();
        MiniGamesManager.Event("MiniGame_Lead_Yes", gameMode).Send();
        MiniGameScreen.Open(gameMode);
        GameUser.IsTutorialOpenMiniGames = true;
    }

    public void OnNoBtn() => Close();
}
