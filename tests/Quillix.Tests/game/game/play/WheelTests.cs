/*
 * Drives the letter wheel with a simulated pointer and checks the traced text, the line, the
 * shuffle and the stored letter order. The tests share the save for level 14 and find letters
 * through PlaceOf, which reads the wheel's current order. Some interrupt a drag, a fade or a
 * shuffle with a window or a change of screen, then check that the wheel can still be used. The
 * restart test runs two sessions on one Device to prove that the order was stored.
 */
namespace Quillix.Tests;

/// <summary>Level 14 has the letters STPO and the answers TOP, POT, STOP and SPOT.</summary>
public sealed class WheelTests
{
    private static readonly Save Level14 = Saves.AtLevel(14);

    private static WordConnector Wheel => WordConnector.instance;

    [Fact]
    public void Moving_back_drops_the_last_letter_and_no_letter_is_taken_twice() => Play.As(Level14, player =>
    {
        player.Trace("STO");
        // S is already part of the trace and is not the letter before O, so reaching it again must
        // neither add nor remove anything.
        player.MoveTo(PlaceOf('S'), frames: 1);
        Assert.Equal("STO", WordPreview.instance.GetText());

        // T is the letter before the last one, so returning to it takes O off and leaves ST. The
        // expected scales then show S and T still enlarged and the other two back at 1.
        player.MoveTo(PlaceOf('T'), frames: 1);
        player.Wait(0.5f);
        Assert.Equal("ST", WordPreview.instance.GetText());
        Assert.Equal([1.3f, 1.3f, 1, 1], Wheel.letterTexts.Select(letter => MathF.Round(letter.Node.Scale.X, 2)));
    });

    [Theory]
    [InlineData("TOP")]
    [InlineData("SPOT")]
    public void A_drag_during_a_stall_spells_every_letter_that_the_pointer_crossed(string word) =>
        Play.As(Level14, player =>
        {
            player.SpellDuringStall(word);

            Assert.Equal(word, WordPreview.instance.GetText());
            player.WaitUntil(() => player.Board.Contains(word), seconds: 2);
        });

    [Fact]
    public void A_drag_that_a_window_interrupts_forms_no_word() => Play.As(Level14, player =>
    {
        player.Trace("TOP");
        player.Open(DialogType.NetErrorTip);
        player.Release();
        player.Tap("GetBtn");
        player.WaitForLevel();
        // A press on the middle of the wheel after the window has closed must not complete the
        // interrupted TOP, whose place on the board is the first row.
        player.TapAt(Wheel.centerPoint.Position);

        Assert.Equal("...", player.Board.First());
        Assert.True(player.CanTap("Huhuandiban"));
    });

    [Fact]
    public void A_window_that_opens_while_a_word_fades_takes_away_its_line_and_letters() => Play.As(Level14, player =>
    {
        player.Spell("TOP");
        player.Open(DialogType.NetErrorTip);

        Assert.Equal("", WordPreview.instance.GetText());
        Assert.Empty(WordLineDrawer.instance.Node.Get<LineRenderer>().Points);
    });

    [Fact]
    public void A_shuffle_gives_a_new_order_that_can_be_played_and_outlasts_a_restart()
    {
        using var device = new Device(Level14);
        // Declared outside both sessions because the first one records the order and the second
        // one compares it with what was loaded.
        var shuffled = "";
        device.Run(player =>
        {
            player.WaitForLevel();
            var before = Wheel.panWord;
            player.Tap("Huhuandiban");
            player.Wait(0.5f);
            // Half a second in, the shuffle is still running and its button refuses a tap,
            // although panWord already holds the new order.
            Assert.False(player.CanTap("Huhuandiban"));
            Assert.NotEqual(before, shuffled = Wheel.panWord);

            player.Spell("TOP");
            Assert.Equal("TOP", player.Board.First());
            Assert.All(Wheel.letterTexts, letter => Assert.InRange(letter.Node.Rotation, -10, 9));
        });

        // Another seed for the second session, so that an equal order has to come from the save
        // and not from repeating the same random sequence.
        device.Seed++;
        device.Run(player =>
        {
            player.WaitForLevel();
            Assert.Equal(shuffled, Wheel.panWord);
            Assert.Equal(["TOP", "...", "....", "...."], player.Board);
        });
    }

    [Fact]
    public void Leaving_during_a_shuffle_and_a_message_leaves_nothing_behind() => Play.As(Level14, player =>
    {
        // PS is not an answer, so its message and the shuffle are both under way when the player
        // leaves. On return the message must be gone and the button must start a new shuffle.
        player.Spell("PS");
        player.Tap("Huhuandiban");
        player.GoBack();
        player.Visit(Screens.Main);

        Assert.False(player.Sees("WrongHint"));
        player.Tap("Huhuandiban");
        Assert.True(WordConnector.isPlaying);
    });

    /// <summary>
    /// A valid order holds 0 to 3 once each. In 0,1,1,7 the indexes 2 and 3 are missing, which
    /// makes two reports; in 3,3,3,3 three are missing. The list with three entries is replaced as
    /// well, but without a report.
    /// </summary>
    [Theory]
    [InlineData("0,1,2", 0)]
    [InlineData("0,1,1,7", 2)]
    [InlineData("3,3,3,3", 3)]
    public void A_damaged_order_is_replaced_and_each_letter_that_it_lost_is_reported(string text, int lost) =>
        Play.As(Level14.With("pan_word_indexes_14", text), player =>
        {
            player.Spell("STOP");

            // Sorted before the comparison, because the replacement may have any order as long as
            // it holds each index once.
            Assert.Equal([0, 1, 2, 3], UserLevel.GetPanWordIndexes("14").Order());
            Assert.Contains("STOP", player.Board);
            Assert.Equal(lost, player.Log.Count(line => line.EndsWith("Error:PanLoadLevel----num  is out of range")));
        });

    /// <summary>
    /// Looks the letter up in panWord, so the position stays right after a shuffle. The letter must
    /// be on the wheel, since IndexOf gives -1 otherwise, and a repeated letter would give its
    /// first place.
    /// </summary>
    private static Vector2 PlaceOf(char letter) => Wheel.letterPositions[Wheel.panWord.IndexOf(letter)];
}
