/*
 * Records the preview box on each step after a word is released and checks that it fades without a
 * flash. Each case names a save, a word and an action that may put a window over the level, at
 * once or later. The test subscribes to the player's steps, releases the word, runs the action,
 * and then compares neighbouring frames.
 */
namespace Quillix.Tests;

/// <summary>The box above the wheel as it is drawn, frame by frame, from the release of a word on.</summary>
public sealed class WordPreviewTests
{
    private const float SecondsWatched = 2;

    private static readonly Action<Player> StepOpensByItself = _ => { };

    /// <summary>A word, and what comes over the level after it.</summary>
    private static readonly Dictionary<string, (Save Save, string Word, Action<Player> Then)> Cases = new()
    {
        ["the first level's second step"] = (Saves.NewPlayer, "TO", StepOpensByItself),
        ["the jar's step"] = (Saves.AtLevel(7), "TEN", StepOpensByItself),
        ["a window at once"] = (Saves.AtLevel(14), "TOP", OpenAfter(0)),
        ["a window mid-fade"] = (Saves.AtLevel(14), "TOP", OpenAfter(0.2f)),
        ["a window after the fade"] = (Saves.AtLevel(14), "TOP", OpenAfter(1)),
    };

    /// <summary>
    /// The theory receives just the names, and the test looks up the save and the delegate itself.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_word_let_go_only_fades_and_an_empty_box_never_shows(string name)
    {
        var (save, word, then) = Cases[name];
        Play.As(save, player =>
        {
            var preview = WordPreview.instance;
            var frames = new List<(float Drawn, float Fade, string Text)>();
            player.Trace(word);
            // Subscribed after the trace and before the release, so the first recorded frame is
            // the first one after letting go.
            player.Stepped += () => frames.Add((DrawnAlpha(preview.content), preview.content.Alpha, preview.GetText()));
            player.Release();
            then(player);
            player.Wait(SecondsWatched);

            // Rounded to one decimal, which leaves room for a fade that has already begun in this
            // frame.
            Assert.Equal((1, word), (MathF.Round(frames[0].Drawn, 1), frames[0].Text));
            Assert.Contains(frames, frame => frame.Text.Length == 0);
            Assert.All(frames.Where(frame => frame.Text.Length == 0), frame => Assert.Equal(0, frame.Drawn));
            // Each frame is paired with the next, and the earlier value is the upper limit: 0.8
            // then 0.6 passes, 0.6 then 0.8 fails. The box's own alpha is tested too, because a
            // hidden parent would mask a jump in it.
            Assert.All(frames.Zip(frames.Skip(1)), pair =>
            {
                Assert.InRange(pair.Second.Drawn, 0, pair.First.Drawn);
                Assert.InRange(pair.Second.Fade, 0, pair.First.Fade);
            });
        });
    }

    private static Action<Player> OpenAfter(float seconds) => player =>
    {
        player.Wait(seconds);
        player.Open(DialogType.NetErrorTip);
    };

    // What the painter multiplies a graphic's colour by: nothing for a node out of the scene.
    private static float DrawnAlpha(Node node)
    {
        // Starts at 1 or 0 and is multiplied by the alpha of the node and its ancestors, so a box
        // at 0.5 under a parent at 0.5 is drawn at 0.25.
        var alpha = node.IsActiveInScene ? 1f : 0;
        for (var step = node; step is not null; step = step.Parent)
        {
            alpha *= step.Alpha;
        }

        return alpha;
    }
}
