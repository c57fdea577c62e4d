/// <summary>
/// A plainer picker of the three spelling games, which no window uses at present. It greys the games that are above
/// the player's level without locking them, and leaves starting a fresh run to whoever opens it.
/// </summary>
public sealed class SmallGamePortalDialog : DialogBase
{
    private static readonly (MiniGamesMode Mode, int FirstLevel)[] Offers =
        [(MiniGamesMode.MoleMode, 20), (MiniGamesMode.NailMode, 40), (MiniGamesMode.ToothMode, 60)];

    public override void OnData(object? data)
    {
        foreach (var (mode, firstLevel) in Offers)
        {
            var button = Find<Button>($"BG/Content/{mode}");
            button.Node.Get<Image>().Grey = UserLevel.unlockedLevelId < firstLevel;
            button.OnClick = () =>
            {
                ViewManager.ShowScreen(MiniGameScreen.NameOf(mode));
                Close();
            };
        }
    }
}
