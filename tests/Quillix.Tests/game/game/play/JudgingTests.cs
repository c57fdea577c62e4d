/*
 * Checks how a spelled word is judged and what it earns. A right answer fills its row, raises the
 * combo and may bring praise worth a coin, while a miss breaks the combo. Tests spell words on a
 * level with known answers, then compare the board, the messages, the sounds and the coins.
 * Rewards arrive late, so the balance is read after a wait or after a restart.
 */
namespace Quillix.Tests;

/// <summary>Level 14 has the answers TOP, POT, STOP and SPOT; level 9 has FOG, FOR and FROG, with two stars.</summary>
public sealed class JudgingTests
{
    /// <summary>
    /// Seconds to wait before the balance is compared, long enough for flights started by the last
    /// word to finish.
    /// </summary>
    private const float CoinsHaveLanded = 4;

    /// <summary>
    /// TOP is found first and sets the combo to 1. A single letter leaves it there, while a wrong,
    /// short or repeated word sets it to -1. A repeat gets a message but not the wrong-answer
    /// sound.
    /// </summary>
    [Theory]
    [InlineData("T", 1, null, false)]
    [InlineData("TPS", -1, null, true)]
    [InlineData("PS", -1, "Please spell out the correct length of words!", true)]
    [InlineData("TOP", -1, "You've found this word already!", false)]
    public void A_word_that_is_no_new_answer_fills_nothing(string word, int combo, string? message, bool soundsWrong) =>
        Play.As(Saves.AtLevel(14), player =>
        {
            player.Spell("TOP");
            player.Spell(word);
            player.Wait(0.5f);

            Assert.Equal(["TOP", "...", "....", "...."], player.Board);
            Assert.Equal(combo, WordCellBoard.instance.doubleHit);
            Assert.Equal(message, player.Sees("WrongHint") ? player.Read("WrongHint") : null);
            Assert.Equal(soundsWrong, player.Sounds.Contains("wrongAnswer"));
        });

    [Fact]
    public void Praise_rises_with_the_combo_and_starts_again_after_a_miss() => Play.As(Saves.AtLevel(28), player =>
    {
        // ILL and ITS bring the first two praises and TSL is the miss. LIST then gets just the
        // plain sound, and TILL starts at "good" again. Three praises make three coins.
        foreach (var word in new[] { "ILL", "ITS", "TSL", "LIST", "TILL" })
        {
            player.Spell(word);
            player.Wait(CoinsHaveLanded);
        }

        Assert.Equal(
            ["good", "great", "eliminate1", "good"],
            player.Sounds.Where(s => s is "good" or "great" or "eliminate1"));
        Assert.Equal(GameConst.INIT_COIN + 3, GameUser.UserCoin);
    });

    [Fact]
    public void Praises_that_wait_for_the_one_on_show_are_shown_together_when_it_ends() =>
        Play.As(Saves.AtLevel(28), player =>
        {
            var caption = WordMultiHit.instance.caption;
            var shown = new List<(string Caption, long Frame)>();
            player.Stepped += () =>
            {
                // Each caption is noted once, when it first differs from the last one noted. The
                // empty-list check has to come first, because there is no last entry to compare
                // with yet.
                if (caption.Value.Length > 0 && (shown is [] || shown[^1].Caption != caption.Value))
                {
                    shown.Add((caption.Value, Clock.Frame));
                }
            };

            player.Spell("ILL");
            player.Spell("ITS");
            // No time is given between the words, so the later praises come due while the first is
            // still on show.
            player.Spell("LIST");
            player.Wait(CoinsHaveLanded);

            // The second and the third praise come in one frame, so only the higher one is read.
            Assert.Equal(["Good!", "Excellent!"], shown.Select(praise => praise.Caption));
            Assert.InRange(shown[1].Frame - shown[0].Frame, 1, Clock.StepsIn(1.1f));
            Assert.Equal(
                ["good", "great", "excellent"], player.Sounds.Where(s => s is "good" or "great" or "excellent"));
            // All three praises pay, including the one whose caption was never seen.
            Assert.Equal(GameConst.INIT_COIN + 3, GameUser.UserCoin);
        });

    [Theory]
    [InlineData("leave")]
    [InlineData("quit")]
    public void A_praise_that_is_never_shown_still_pays_its_coin_once(string exit)
    {
        using var device = new Device(Saves.AtLevel(28));
        device.Run(player =>
        {
            player.Spell("ILL");
            player.Spell("ITS");
            Action act = exit == "leave" ? player.PressBack : player.Quit;
            act();
            player.Wait(CoinsHaveLanded);
        });

        // Two right answers earned two praises, and both coins are in the save although the player
        // left before they were shown.
        device.Run(_ => Assert.Equal(GameConst.INIT_COIN + 2, GameUser.UserCoin));
    }

    /// <summary>
    /// Both rows play level 9. As the newest level it pays 3 coins, one for the praise and the rest
    /// for the stars. With level 10 unlocked it is a replay and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(10, 0)]
    public void Stars_and_combos_pay_only_on_the_newest_level(int newest, int coins) =>
        Play.As(Saves.AtLevel(newest).With("current_level", 3), player =>
        {
            player.Spell("FROG");
            player.Wait(CoinsHaveLanded);

            Assert.Equal(GameConst.INIT_COIN + coins, GameUser.UserCoin);
        });

    [Theory]
    [InlineData(279, true)]
    [InlineData(280, false)]
    public void Six_misses_offer_the_turntable_to_a_player_short_of_coins(int coins, bool isOffered) =>
        Play.As(Saves.AtLevel(14).WithCoins(coins), player =>
        {
            player.Wait(5);
            // Five misses are one short of the offer. The sixth brings it with 279 coins but not
            // with 280.
            5.Times(() => player.Spell("TPS"));
            Assert.False(player.Sees("PanBtn"));

            player.Spell("TPS");
            Assert.Equal(isOffered, player.Sees("PanBtn"));
        });

    /// <summary>
    /// Each group of digits belongs to one answer, and a 1 shows the letter in that place. Two
    /// groups for three answers, or five digits for a word of four letters, do not fit, so the
    /// board starts empty.
    /// </summary>
    [Theory]
    [InlineData("100,000,0011", "F..,...,..OG")]
    [InlineData("111,111", "...,...,....")]
    [InlineData("111,111,11111", "...,...,....")]
    public void Stored_progress_is_used_only_when_it_fits_the_answers(string stored, string board) =>
        Play.As(Saves.AtLevel(9).With("Progress9", stored), player =>
        {
            player.WaitForLevel();
            Assert.Equal(board.Split(','), player.Board);
        });
}
