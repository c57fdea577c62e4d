/// <summary>Offers the four mini games. The picture mode is always open, and the others unlock by level.</summary>
public sealed class MiniGamePortalDialog : DialogBase
{
    private static readonly (MiniGamesMode Mode, int FirstLevel)[] Offers =
    [
        (MiniGamesMode.PicMode, 0),
        (MiniGamesMode.MoleMode, 21),
        (MiniGamesMode.NailMode, 41),
        (MiniGamesMode.ToothMode, 61),
    ];

    public override void OnData(object? data)
    {
        foreach (var (mode, firstLevel) in Offers)
        {
            // The card is looked up by the mode's enum name, so renaming a mode or its node breaks
            // the lookup.
            var card = Find($"BG/ScrollView/Viewport/Content/{mode}");
            // The bound is inclusive: with level 20 unlocked the mole card stays locked, and with
            // 21 it opens.
            var isOpen = UserLevel.unlockedLevelId >= firstLevel;
            card.Get<Button>().Enabled = card.Find("Open").Active = isOpen;
            card.Find("MengBan").Active = !isOpen;
            // Written for open cards too, but the text lies under the cover that was just hidden,
            // so the picture mode's "Level 0" stays out of sight.
            card.Find<Text>("MengBan/Level").Value = $"Level {firstLevel}";
            card.Find<Text>("Open/Best").Value = MiniGamesManager.GetBestScores(mode);
        }
    }

    public void OnMoleModeButton() => Open(MiniGamesMode.MoleMode);

    public void OnNailModeButton() => Open(MiniGamesMode.NailMode);

    public void OnToothModeButton() => Open(MiniGamesMode.ToothMode);

    public void onPicModeButton() => Open(MiniGamesMode.PicMode);

    private void Open(MiniGamesMode mode)
    {
        MiniGameScreen.Open(mode);
        Close();
    }
}
