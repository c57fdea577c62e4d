/// <summary>Asks before quitting, and offers a mini game instead, even one that the portal still locks.</summary>
public sealed class QuitDialog : DialogBase
{
    private Button linkBtn = null!;
    private Offer mole = null!;
    private Offer nail = null!;
    private Offer tooth = null!;

    public void QuitApp()
    {
        GameNotifictioner.Instance.RegistNotifyTipAnswer();
        Stage.Host.Quit();
    }

    public void OpenMole() => OpenMiniGame(MiniGamesMode.MoleMode);

    public void OpenNail() => OpenMiniGame(MiniGamesMode.NailMode);

    public void OpenTooth() => OpenMiniGame(MiniGamesMode.ToothMode);

    protected override void OnCreate()
    {
        Find<Button>("BackGround/CloseBtn").OnClick = Close;
        Find<Button>("BackGround/ContentBackGround/NoBtn").OnClick = Close;
        Find<Button>("BackGround/ContentBackGround/YesBtn").OnClick = QuitApp;
        linkBtn = Find<Button>("BackGround/LinkImage");
        mole = new(linkBtn.Node.Find<Image>("MoleImage"), OpenMole);
        nail = new(linkBtn.Node.Find<Image>("NailImage"), OpenNail);
        tooth = new(linkBtn.Node.Find<Image>("ToothImage"), OpenTooth);
    }

    // Before the show transition, so that the picture does not change before the player's eyes.
    protected override void OnActivate()
    {
        var offer = UserLevel.unlockedLevelId switch
        {
            > 20 and <= 40 => mole,
            > 40 and <= 60 => nail,
            _ => Dice.Pick([mole, nail, tooth]),
        };
        var linkImage = linkBtn.Node.Get<Image>();
        linkImage.Sprite = offer.Picture.Sprite;
        linkImage.SetNativeSize();
        linkBtn.OnClick = offer.Open;
    }

    private void OpenMiniGame(MiniGamesMode mode)
    {
        MiniGameScreen.Open(mode);
        Close();
    }

    private sealed record Offer(Image Picture, Action Open);
}
