/*
 * Brings the achievements, both wheels and the rating prompt onto the screen, each from a save
 * that suits it. Shot.All finds these static fields and names each picture after its field, so
 * renaming one changes the name the shots verb takes. The picture is taken as soon as a script
 * returns, so its last wait picks the moment shown.
 */
namespace Quillix.Playtest;

/// <summary>Pictures of the achievements, the two wheels and the rating prompt.</summary>
internal static class PrizeShots
{
    /// <summary>
    /// Static initialisers run in textual order, so this must stay above the fields that use it; a
    /// shot built earlier would get a null save and start on an empty stage.
    /// </summary>
    private static readonly Save OnTheMap = Saves.AtLevel(64).WithMapVisited();

    private static readonly Save Accomplished = OnTheMap
        .With("unlockLevelsprogress", 63).With("unlockLevelscatchTimes", 1).With("correctSpellWordsprogress", 240)
        .With("correctSpellWordscatchTimes", 2).With("collectStarsprogress", 17).With("getUnbelievableprogress", 6)
        .With("collectExtraWordprogress", 3).With("continuousLandingprogress", 1);

    public static readonly Shot Achieve = new(Accomplished, player =>
    {
        player.OpenFromMap("Achieve");
        player.Wait(3);
    });

    public static readonly Shot DailyReward = new(OnTheMap, player =>
    {
        player.OpenFromMap("DailyReward");
        player.Wait(1);
    });

    public static readonly Shot DailyRewardWon = new(OnTheMap, player =>
    {
        player.OpenFromMap("DailyReward");
        player.Tap("START");
        player.WaitUntil(() => player.Sees("finish"));
        player.Wait(0.6f);
    });

    public static readonly Shot PanDialog = new(Saves.AtLevel(24), player =>
    {
        player.OpenTurntable();
        player.Wait(0.15f);
    });

    /// <summary>
    /// Without global::, PanDialog in this expression would mean the shot field above and not the
    /// type that holds PanRewardType.
    /// </summary>
    public static readonly Shot PanDialogWon = Turntable(global::PanDialog.PanRewardType.Coin_50, seconds: 2);

    public static readonly Shot PanTipDialog = Turntable(global::PanDialog.PanRewardType.Coin_25, seconds: 4);

    public static readonly Shot PanTipHint = Turntable(global::PanDialog.PanRewardType.Video_Hint_1, seconds: 4);

    public static readonly Shot AppreciateDialog = new(Saves.AtLevel(13), player =>
    {
        player.Tap("Star4");
        player.Wait(2);
    });

    public static readonly Shot EmailDialog = new(Saves.AtLevel(13), player =>
    {
        player.Tap("Star2");
        player.Tap("RateBtn");
        player.Wait(1);
    });

    private static Shot Turntable(PanDialog.PanRewardType prize, float seconds) => new(Saves.AtLevel(24), player =>
    {
        player.WinOnTurntable(prize);
        player.Wait(seconds);
    });
}
