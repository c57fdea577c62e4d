namespace Quillix.Playtest;

/// <summary>The busiest moment of the mini games: eight tiles, and three found words that twinkle.</summary>
internal static class MiniGameScenes
{
    public static readonly BenchScene Pictures = new("picture-mode", Saves.AtLevel(24), player =>
    {
        player.OpenMiniGame(MiniGamesMode.PicMode);
        player.WinStages(MiniGamesMode.PicMode, 4);
        3.Times(() => player.Answer(MiniGamesMode.PicMode, rightly: true));
    });
}
