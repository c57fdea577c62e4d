/*
 * Checks the two hints a player can buy: the plain one, which shows one letter, and the light one,
 * which shows a letter in every unfinished row. Tests tap the buttons by node name and compare the
 * coins with the cells shown on WordCellBoard.instance. The price is taken at the tap while the
 * letter appears later, so several tests look at the time in between. The last ones cover the help
 * that the game offers by itself.
 */
namespace Quillix.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Both flags must be set for the light hint to work, and 400 coins pay for one of each kind,
    /// at 280 and 50.
    /// </summary>
    private static readonly Save WithLightHint = Saves.AtLevel(10).WithCoins(400)
        .With("IsUnlockDaliyGift", true).With(LightHint.UnlockKey, true);

    private static int Revealed => WordCellBoard.instance.cells.Count(cell => cell.isShowed);

    [Fact]
    public void A_hint_costs_fifty_coins_and_shows_the_first_hidden_letter() => Play.As(Saves.AtLevel(10), player =>
    {
        player.Tap("Tishidiban");
        // The letter is still on its way after the tap, so the test waits for the cell before
        // counting.
        player.WaitUntil(() => WordCellBoard.instance.cells[0].isShowed);

        Assert.Equal((50, 1), (GameUser.UserCoin, Revealed));
        Assert.Equal("50", player.EventsNamed("Standard_Hint").Single()["coin"]);
    });

    [Fact]
    public void Items_are_spent_before_coins_and_a_sale_halves_the_price_until_it_ends() =>
        Play.As(Saves.AtLevel(10), player =>
        {
            // This grants one hint together with a five-minute sale, so the button shows both the
            // count and the halved price.
            ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 1, 5));
            Assert.Equal("1", player.Read("Tishidiban/NumBackGround"));
            Assert.Equal("25", player.Read("Tishidiban/CostBackGround"));

            player.Tap("Tishidiban");
            Assert.Equal(100, GameUser.UserCoin);
            // The item went on the first tap, which left the coins at 100, so this one pays the
            // sale price of 25.
            player.Tap("Tishidiban");
            Assert.Equal(75, GameUser.UserCoin);

            // Six minutes away outlast the sale, and the wait gives the button time to show the
            // full price again.
            player.Minimise(TimeSpan.FromMinutes(6));
            player.Wait(2);
            Assert.Equal("50", player.Read("Tishidiban/CostBackGround"));
            Assert.False(player.Sees("Tishidiban/OnSellImage"));
        });

    [Fact]
    public void A_player_who_cannot_pay_is_sent_to_the_shop() => Play.As(Saves.AtLevel(10).WithCoins(30), player =>
    {
        player.Tap("Tishidiban");
        player.Wait(1);

        Assert.Equal((30, 0), (GameUser.UserCoin, Revealed));
        Assert.Equal("Hint", player.EventsNamed("Shop_Open").Single()["souce"]);
    });

    [Fact]
    public void A_light_hint_and_a_hint_in_flight_together_never_share_a_cell() => Play.As(WithLightHint, player =>
    {
        player.WaitForLevel();
        player.Tap("LightHint");
        player.Tap("Tishidiban");
        player.Wait(1);

        Assert.Equal(400 - 280 - 50, GameUser.UserCoin);
        // One letter for each row and one more for the plain hint. If both had picked the same
        // cell, the count would be one lower.
        Assert.Equal(WordCellBoard.instance.lines.Count + 1, Revealed);
        Assert.All(player.Board, row => Assert.Contains(row, char.IsLetter));
    });

    [Fact]
    public void Nothing_is_charged_while_the_board_is_built_or_once_its_last_cell_is_taken() =>
        Play.As(WithLightHint, player =>
        {
            // The board is still being built when the tap below comes, so it must not cost
            // anything.
            MainScreen.instance.StartLevel(isSectionUnlockEnter: false, isWinEnter: false);
            player.Tap("LightHint");
            Assert.Equal(400, GameUser.UserCoin);

            player.WaitForLevel();
            // Only the first cell stays hidden. The plain hint claims it for 50, which leaves the
            // light hint nothing to show and nothing to charge.
            WordCellBoard.instance.cells.Skip(1).ToList().ForEach(cell => cell.ChangeCell(true));
            player.Tap("Tishidiban");
            player.Tap("LightHint");
            player.WaitForWindow(DialogType.Win);

            Assert.Equal(350, GameUser.UserCoin);
        });

    [Fact]
    public void A_hint_still_in_flight_at_a_quit_is_on_the_board_at_the_next_start()
    {
        using var device = new Device(Saves.AtLevel(10));
        // The run ends right after the tap, with the coins spent and the letter not yet shown.
        device.Run(player => player.Tap("Tishidiban"));
        device.Run(player =>
        {
            player.WaitForLevel();
            Assert.Equal((50, 1), (GameUser.UserCoin, Revealed));
        });
    }

    [Fact]
    public void A_locked_light_hint_explains_itself() =>
        Play.As(WithLightHint.With(LightHint.UnlockKey, false), player =>
        {
            // A locked button opens an explanation with a sample board in place of charging the
            // 280 coins.
            player.Tap("LightHint");
            player.WaitUntil(() => player.Sees("WordRegion/Node/Letter"));

            Assert.StartsWith("If you claim daily gifts", player.Read("ExplainText"));
            Assert.Equal(400, GameUser.UserCoin);
        });

    [Theory]
    [InlineData(2, true)]
    [InlineData(8, false)]
    public void An_idle_player_is_shown_a_path_only_on_the_first_levels(int level, bool isShown) =>
        Play.As(Saves.AtLevel(level), player => Assert.Equal(isShown, IsShownAPath(player)));

    [Fact]
    public void A_challenge_shows_no_path_even_after_one_of_the_first_levels() =>
        Play.As(Saves.AtLevel(40).WithMapVisited().With("current_levelId", 3), player =>
        {
            player.EnterChallenge("Easy");

            Assert.False(IsShownAPath(player));
        });

    [Fact]
    public void The_answer_notification_opens_the_newest_level_with_an_open_word()
    {
        using var device = new Device(Saves.AtLevel(40));
        device.Run(player =>
        {
            player.Visit(Screens.Main);
            player.WaitForLevel();
            // The first word is solved so that the notification has to pick one that is still
            // open.
            player.Spell(WordCellBoard.instance.wordList[0]);
        });

        device.FromNotification = true;
        device.Run(player =>
        {
            player.WaitForWindow(DialogType.AnswerTipDialog);
            // The word stands between apostrophes in the text, so it is the second piece of the
            // split.
            var word = player.Read("BG/Text").Split('\'')[1];

            Assert.Contains(word, WordCellBoard.instance.wordList.Skip(1));
            Assert.Equal(1, DateManager.GetDayProperty("ThreeMinAnswerTip"));
        });
    }

    /// <summary>
    /// The result is false when nine seconds pass without a path, so a test can also expect none.
    /// </summary>
    private static bool IsShownAPath(Player player) =>
        player.TryWaitUntil(() => player.Sees("TutoiraSign"), seconds: 9);
}
