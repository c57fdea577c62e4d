/*
 * Exercises the game as a whole rather than one feature: the coverage of views by shots, random
 * play, and a start from a damaged save. The damaged save takes two runs on one device: the first
 * writes the file, the test then rewrites its values on disk, and the second has to load and play
 * them.
 */
using System.Text.Json.Nodes;

namespace Quillix.Tests;

public sealed class WholeGameTests
{
    /// <summary>
    /// The difference runs one way: a view without a shot fails, a shot without a view passes.
    /// </summary>
    [Fact]
    public void Every_screen_and_window_has_a_shot() =>
        Play.As(Saves.NewPlayer, _ => Assert.Empty(ViewManager.Views.Keys.Except(Shot.All.Keys)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_breaks_nothing(int seed)
    {
        var failure = new Monkey(seed).Play(minutes: 3);
        Assert.True(failure is null, $"{failure}");
    }

    [Theory]
    [InlineData("nonsense,|-7", -7)]
    [InlineData("99999999999,9,9", int.MaxValue)]
    public void A_level_can_be_won_with_nonsense_in_every_saved_value(string text, int number)
    {
        using var device = new Device(Saves.AtLevel(40).WithMapVisited().AtPromptStep(3));
        // Only entries already in the save are overwritten later, so this run touches many
        // features first to create them.
        device.Run(player =>
        {
            ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 2, 30));
            player.Tap("Home/Play");
            player.EnterChallenge("Easy");
            player.Visit(Screens.Home);
            player.WinLevel();
            player.ClearTheWay();
            player.Spell(WordCellBoard.instance.wordList[0]);
        });

        var path = Path.Combine(device.DataFolder, PrefsManager.SaveFileName);
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        save["StringData"]!.AsArray().ToList().ForEach(item => item!["Value"] = text);
        save["IntData"]!.AsArray().ToList().ForEach(item => item!["Value"] = number);
        File.WriteAllText(path, save.ToJsonString());

        device.Run(player =>
        {
            player.WinLevel();
            player.ClearTheWay();
            // A reward added to a balance of int.MaxValue would turn negative if it wrapped.
            Assert.InRange(GameUser.UserCoin, 0, int.MaxValue);
        });
    }
}
