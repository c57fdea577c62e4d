using System.Text.Json.Serialization.Metadata;

namespace Quillix.Playtest;

/// <summary>Players at typical stages of the game.</summary>
public static class Saves
{
    private const string StepsKey = "tutorialSteps";
    private const int MiniGamesTutorialLevel = 6;

    private static readonly Lazy<gameData?> Tree = new(() => Packaged("result", ConfigJson.Default.gameData));
    private static readonly Lazy<tutorialData?> Steps =
        new(() => Packaged("tutorial", ConfigJson.Default.tutorialData));

    /// <summary>The steps that the board shows by itself, with the level on which each is met.</summary>
    private static readonly (string Id, int Level, bool GuidesAWord)[] BoardSteps =
        [("0", 1, true), ("1", 1, true), ("4", 7, false), ("5", 12, true)];

    public static Save NewPlayer { get; } = new([]);

    /// <summary>A player who has won every earlier level and seen its tutorials, but never the map.</summary>
    public static Save AtLevel(int level)
    {
        var (world, subWorld, index) = Tree.Value!.PositionOf(level);
        var boardSteps = BoardSteps.Where(step => step.Level < level).ToList();
        var levelSteps = Steps.Value?.tutorial.Where(step => int.TryParse(step.level, out var at) && at < level) ?? [];
        var wasAskedToRate = level > AppreciateManager.LastLevelWithoutPrompt + 1;
        return NewPlayer
            .With("LastAppreciateTime", wasAskedToRate ? StoredDate.ToText(Device.FirstStart.Date) : "")
            .With("current_world", world).With("current_sub_world", subWorld).With("current_level", index)
            .With("unlocked_world", world).With("unlocked_sub_world", subWorld).With("unlocked_level", index)
            .With("unlocekedLevelId", level)
            .With("wordStep", boardSteps.Count(step => step.GuidesAWord))
            .With("IsShowMiniGamesTutorial", level > MiniGamesTutorialLevel)
            .WithListed(StepsKey, [.. boardSteps.Select(step => step.Id), .. levelSteps.Select(step => step.id)]);
    }

    extension(Save save)
    {
        public Save WithCoins(int coins) => save.With("coins", coins);

        /// <summary>With one win counted today, so that the next is sure to offer its video.</summary>
        public Save WithLevelVideoDue() =>
            save.WithListed("Day_Properties", "TodayLevelNum_WinVideo").With("Day_TodayLevelNum_WinVideo", 1);

        /// <summary>Some steps up the gift ladder, with the next one due today.</summary>
        public Save WithGiftsClaimed(int steps) => save
            .WithListed("Year_Properties", GiftLadder.Name)
            .With($"Year_{GiftLadder.Name}", steps)
            .With("Date_totalLoginDay", steps + 1);

        /// <summary>
        /// Past the two visits that unlock the gift and the challenge, with today's gift pop-up seen.
        /// </summary>
        public Save WithMapVisited() => save
            .With("IsUnlockDaliyGift", true)
            .With("challengeUnlock", true)
            .WithListed(StepsKey, "12", "13")
            .WithListed("Day_Properties", "Daily_Gift_Pop")
            .With("Day_Daily_Gift_Pop", 1);

        /// <summary>At a step of the purchase prompts: 3 grants the activities, and 4 comes after them.</summary>
        public Save AtPromptStep(int step) => save
            .With("iapTutorialStep", step)
            .WithListed("Day_Properties", "IapTutorialCount_DayEnter")
            .With("Day_IapTutorialCount_DayEnter", 1);
    }

    // Saves are made before any stage is open, so the bundle is opened here.
    private static T? Packaged<T>(string name, JsonTypeInfo<T> type) =>
        AssetBundle.Open(Path.Combine(SimulatedHost.ContentFolder, "AssetBundle", "resources.ab"))
            ?.Load(Resources.AddressOfText(name)) is string text
            ? ConfigText.Parse(text, type)
            : default;
}
