/*
 * Checks the rules behind the mini-games without tapping through a screen. Picture stages and
 * tooth positions are computed directly, while the last test loads small word and time tables into
 * the manager and draws stages from it. The tables must be loaded before MiniGamesManager.Init,
 * and Init must run before a stage is drawn.
 */
using static MiniGamesMode;

namespace Quillix.Tests;

public sealed class MiniGameRulesTests
{
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(5, 8)]
    [InlineData(40, 8)]
    public void Each_picture_stage_adds_a_distractor_and_no_letter_comes_twice(int number, int tiles)
    {
        // The letter after the mark is the missing one, so these six words offer only P, A, G and
        // S. Four words fit, and stage 2 adds one distractor to make five tiles, up to a limit of
        // eight.
        var stage = new PictureStage(["ap_ple", "_pig", "c_at", "_ant", "do_g", "_Sun"], number, new Random(number));

        Assert.Equal(tiles, stage.curLevelLetters.Distinct().Count());
        var found = stage.curLevelLetters.Select(stage.Fill).Where(word => word is not null).ToList();
        Assert.Equal([0, 1, 2, 3], found.Select(word => word!.Value.Index).Order());
        Assert.Contains("DO<color=#00FF00>_</color>", stage.WordsWithGaps);
        Assert.Contains("<color=#00FF00>S</color>UN", found.Select(word => word!.Value.Text));
        Assert.True(stage.IsComplete);
        Assert.Null(stage.Fill("G"));
    }

    /// <summary>
    /// With a width of 720 the borders lie at -180, 0 and 180, and a border belongs to the tooth on
    /// its right.
    /// </summary>
    [Theory]
    [InlineData(-255, 0)]
    [InlineData(-180.5, 0)]
    [InlineData(-180, 1)]
    [InlineData(0, 2)]
    [InlineData(180, 3)]
    public void Each_tooth_owns_a_quarter_of_the_width(float x, int tooth) =>
        Assert.Equal(tooth, ToothModeScreen.ToothAt(x, 720));

    [Fact]
    public void Bad_rows_are_skipped_and_the_sound_ones_take_turns() => Play.Bare(player =>
    {
        // The last three rows are bad: no mark, two parts instead of three, and two marks.
        MiniGamesWordData.Initialize(
            Words("A_,B,C", "D,E_,F", "G,H,I_", "NO,MARK,HERE", "TOO_,FEW", "T_,W_,O"), NailMode);
        MiniGamesWordData.Initialize(Words("_ant", "c_at", "dog_"), PicMode);
        MiniGamesTimeData.Initialize("""{"dataList":[{"level":"x","time":3},null,{"level":"1,2","time":9}]}""");
        MiniGamesManager.Init();

        // ToList draws the four stages once; a lazy query would draw new ones for each assertion.
        var stages = Enumerable.Range(0, 4).Select(_ => MiniGamesManager.GetMiniGamesInfo(NailMode))
            .Select(stage => (Words: string.Concat(stage.word), stage.isTimer, stage.time)).ToList();

        Assert.Equal(["ABC", "DEF", "GHI"], stages.Take(3).Select(stage => stage.Words).Order());
        Assert.Equal(
            [(false, 9), (true, 9), (true, 9), (true, 9)], stages.Select(stage => (stage.isTimer, stage.time)));
        Assert.Equal(4, MiniGamesManager.GetMiniGamesInfo(PicMode).image.Length);
        Assert.Equal(6, player.Errors.Count(line => line.Contains("Bad Row")));
    });

    /// <summary>
    /// Rows go into the JSON unescaped, so they must hold no quotes or backslashes.
    /// </summary>
    private static string Words(params string[] rows) =>
        $$"""{"dataList":[{{string.Join(',', rows.Select(row => $$"""{"word":"{{row}}"}"""))}}]}""";
}
