/*
 * Plays the mini games up to a chosen moment: a fresh stage, the verdict on an answer, a time-out
 * or the closing score. FirstStage and Verdict build the shots that differ only in mode and
 * timing, while ReviveATooth and LoseARun are longer openings that several scripts continue from.
 * Nearly all start from Veteran, which must stay above the shots because the builders read it
 * while the static fields are being set.
 */
using static MiniGamesMode;

namespace Quillix.Playtest;

/// <summary>Pictures of the four mini games and their windows.</summary>
internal static class MiniGameShots
{
    private static readonly Save Veteran = Saves.AtLevel(64).WithMapVisited()
        .With("PicModeBestScore", 480).With("MoleModeBestScore", 260).With("NailModeBestScore", 190);

    public static readonly Shot PicModeScreen = FirstStage(PicMode);
    public static readonly Shot MoleModeScreen = FirstStage(MoleMode);
    public static readonly Shot HitNailScreen = FirstStage(NailMode);
    public static readonly Shot ExtractTooth = FirstStage(ToothMode);

    public static readonly Shot MoleWhacked = Verdict(MoleMode, rightly: true, seconds: 0.3f);
    public static readonly Shot MoleMissed = Verdict(MoleMode, rightly: false, seconds: 0.6f);
    public static readonly Shot NailDriven = Verdict(NailMode, rightly: true, seconds: 0.3f);
    public static readonly Shot NailBent = Verdict(NailMode, rightly: false, seconds: 0.4f);
    public static readonly Shot ToothPulled = Verdict(ToothMode, rightly: true, seconds: 0.3f);
    public static readonly Shot ToothCracked = Verdict(ToothMode, rightly: false, seconds: 0.05f);

    /// <summary>The first time-out after a revive, which blames the tooth pulled last.</summary>
    public static readonly Shot ToothTimedOutAfterRevive = new(Veteran, player =>
    {
        ReviveATooth(player);
        // The 3 is the index of the tooth that ReviveATooth pulls, so the two must change
        // together.
        player.WaitUntil(() => player.Sees("ToothBag/3/textBagRed"), seconds: 60);
        player.Wait(0.5f);
    });

    public static readonly Shot ToothSettleAfterRevive = new(Veteran, player =>
    {
        ReviveATooth(player);
        player.RunOutOfLives();
        player.Wait(1);
    });

    public static readonly Shot PicModeMidStage = new(Veteran, player =>
    {
        player.OpenMiniGame(PicMode);
        // Four stages take 4 * PictureStage.wordNum right answers. The wrong answer below needs a
        // later stage, since the first has no wrong tile and the search for one would throw.
        player.WinStages(PicMode, 4);
        player.Answer(PicMode, rightly: true);
        player.Answer(PicMode, rightly: false);
        player.Wait(4);
        player.Answer(PicMode, rightly: true);
        player.Wait(0.2f);
    });

    public static readonly Shot MiniGamePortal = new(Saves.AtLevel(24).With("PicModeBestScore", 480), player =>
        player.OpenPortal());

    /// <summary>
    /// The script only waits, as the window comes up by itself at this level.
    /// </summary>
    public static readonly Shot MiniGamesTutorial = new(Saves.AtLevel(6), player =>
        player.WaitForWindow(DialogType.MiniGamesTutorial));

    public static readonly Shot MiniGamesReviveDialog = new(Veteran, LoseARun);

    public static readonly Shot GameSettle = new(Veteran, player =>
    {
        LoseARun(player);
        player.Tap("NoThanksBtn");
        player.Wait(4);
    });

    private static Shot FirstStage(MiniGamesMode mode) => new(Veteran, player =>
    {
        player.OpenMiniGame(mode);
        player.Wait(1.5f);
    });

    /// <summary>
    /// The seconds count from the return of Answer. With a tooth that is after the pliers have
    /// tried it, which is why 0.05 can be enough there; in the other modes it is right after the
    /// tap.
    /// </summary>
    private static Shot Verdict(MiniGamesMode mode, bool rightly, float seconds) => new(Veteran, player =>
    {
        player.OpenMiniGame(mode);
        player.WinStages(mode, 2);
        player.Wait(4);
        player.Answer(mode, rightly);
        player.Wait(seconds);
    });

    private static void ReviveATooth(Player player)
    {
        player.OpenMiniGame(ToothMode);
        player.WinStages(ToothMode, 2);
        player.PullTooth(3);
        player.RunOutOfLives();
        player.Tap("MiniGamesReviveDialog/PlayVideoBtn");
        player.WatchVideo();
        // A stage counts as ready only when no window is open, so a later RunOutOfLives cannot
        // mistake the revive dialog for the next window.
        player.WaitForStage(ToothMode);
    }

    /// <summary>
    /// Ends on the window that the time-out opens, from which GameSettle goes on by declining.
    /// </summary>
    private static void LoseARun(Player player)
    {
        player.OpenMiniGame(MoleMode);
        player.WinStages(MoleMode, 12);
        player.RunOutOfLives();
        player.Wait(1);
    }
}
