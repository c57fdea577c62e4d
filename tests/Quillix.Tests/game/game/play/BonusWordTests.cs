/*
 * Checks words that are valid but are not answers, which fill a jar that pays coins when full. The
 * tests spell such words on the board, then follow the count in UserLevel.extraProgress, the
 * explanation shown for the first one, and the window where the jar is collected. The explanation
 * holds up play, so a test closes it with GotItBtn or clears the way before spelling on.
 */
namespace Quillix.Tests;

public sealed class BonusWordTests
{
    /// <summary>
    /// The first jars need 5 words, so 7 is a full one with 2 to spare.
    /// </summary>
    private static readonly Save WithFullJar = Saves.AtLevel(10).With("extra_progress", 7);

    [Fact]
    public void The_first_bonus_word_is_explained_counted_once_and_listed() => Play.As(Saves.AtLevel(7), player =>
    {
        player.Spell("TEN");
        player.Tap("GotItBtn");
        // The same word again shows a message, breaks the combo and leaves the count at 1.
        player.Spell("TEN");
        player.Wait(0.3f);

        Assert.True(player.Sees("ExistMessage"));
        Assert.Equal((1, WordCellBoard.BrokenCombo), (UserLevel.extraProgress, WordCellBoard.instance.doubleHit));

        player.Tap("ExtraWord");
        player.WaitForWindow(DialogType.ExtraWord);
        Assert.Equal("1/5", player.Read("Content/Progress"));
        Assert.False(player.Sees("Collect"));

        player.Tap("BonusButton");
        player.WaitForWindow(DialogType.BonusWordsDialog);
        Assert.Equal("TEN", player.Read("BonusWordText"));
    });

    [Fact]
    public void No_word_is_taken_from_the_first_bonus_word_until_the_jar_is_explained() =>
        Play.As(Saves.AtLevel(7), player =>
        {
            player.Spell("TEN");
            var answer = WordCellBoard.instance.wordList[0];
            // The answer is traced at once, in the gap before the explanation opens, and must not
            // be accepted there.
            player.TraceNow(answer);
            player.Release();
            player.WaitUntil(() => TutoiralManager.IsRunning);
            player.Tap("GotItBtn");

            Assert.DoesNotContain(answer, player.Board);

            // The same answer is accepted now, so the earlier refusal has not used it up.
            player.Spell(answer);
            player.Wait(1);
            Assert.Contains(answer, player.Board);
        });

    [Fact]
    public void Each_of_two_bonus_words_in_quick_succession_flies_into_the_jar() =>
        Play.As(Saves.AtLevel(24), player =>
        {
            // The jar flashes as each word lands: one glow for each.
            var glow = ExtraWordMain.instance.lightEffect.Node.Find<ParticleSystem>("Flash");
            var (landings, glowing) = (0, 0);
            player.Stepped += () =>
            {
                // Only a rise in the number of glows is a landing. Counts of 0, 1, 0, 1 add up to
                // two, and the fall as a glow fades adds nothing.
                landings += Math.Max(0, glow.Count - glowing);
                glowing = glow.Count;
            };

            player.ClearTheWay();
            player.Spell(WordCellBoard.instance.validWords[0]);
            player.Spell(WordCellBoard.instance.validWords[1]);
            player.Wait(3);

            Assert.Equal(2, landings);
            Assert.Equal(2, UserLevel.extraProgress);
        });

    [Fact]
    public void The_jar_is_not_explained_over_another_screen_and_the_level_is_playable_on_return() =>
        Play.As(Saves.AtLevel(7), player =>
        {
            player.Spell("TEN");
            // Leaving straight after the word means that the explanation comes due while another
            // screen is showing.
            player.GoBack();
            player.Wait(2);
            Assert.False(TutoiralManager.IsRunning);

            player.ClearTheWay();
            var answer = WordCellBoard.instance.wordList[0];
            player.Spell(answer);
            player.Wait(1);
            Assert.Contains(answer, player.Board);
        });

    [Fact]
    public void A_full_jar_pays_its_tier_and_carries_the_rest_over() =>
        Play.As(WithFullJar.With("extra_claimetime", 1), player =>
        {
            player.Tap("ExtraWord");
            player.Tap("Collect");
            player.Wait(3);

            // Collecting takes 5 of the 7 words and pays 15 coins, from 100 to 115. The 2 left
            // over count towards the next jar, which needs 10 and pays 25.
            Assert.Equal(115, GameUser.UserCoin);
            Assert.Equal(("2/10", "25"), (player.Read("Content/Progress"), player.Read("CoinText")));
        });

    [Theory]
    [InlineData("collect")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void A_watched_video_doubles_the_jar_once_whatever_the_player_does_next(string next)
    {
        using var device = new Device(WithFullJar);
        device.Run(player =>
        {
            player.Tap("ExtraWord");
            player.Tap("PlayVideoBtn");
            player.WatchVideo();
            // The video has been watched but nothing collected yet, so each of these moves comes
            // while the doubled reward is still due.
            Action act = next switch
            {
                "collect" => () => player.Tap("Collect"),
                "leave" => player.PressBack,
                _ => player.Quit,
            };
            act();
            player.Wait(4);
        });

        // A second start reads the saved result: 100 plus twice 15 is 130, and 2 words are carried
        // over.
        device.Run(_ => Assert.Equal((130, 2), (GameUser.UserCoin, UserLevel.extraProgress)));
    }
}
