/*
 * Plays one device through launch after launch until the game time is spent, then demands that a
 * level can still be won. Play picks a save and runs Romp once per launch, shifting the device's
 * clock in between; Romp repeats Act and hooks Inspect to the steps. The fields carry over from
 * launch to launch, and isDone is not reset, so a Monkey serves for one Play. A broken rule
 * travels up as an exception, which Play turns into a MonkeyFailure.
 */
namespace Quillix.Playtest;

/// <summary>
/// A player who does anything at any moment, over several runs on one device, and must still be able to win a level
/// afterwards. A seed repeats all of it exactly.
/// </summary>
public sealed partial class Monkey(int seed)
{
    private const int ActionsKept = 30;
    private const int MeanSecondsPerRun = 200;
    private const int LevelOfTheMap = 29;

    /// <summary>
    /// Repeats act as weights, as Pick is uniform over the entries: 62 comes up twice in sixteen,
    /// 800 once.
    /// </summary>
    private static readonly int[] Levels = [1, 1, 5, 7, 12, 15, 20, 28, 29, 29, 45, 62, 62, 130, 800, 2009];
    private static readonly int[] PromptSteps = [0, 2, 3, 3, 4];
    private static readonly int[] Purses = [0, 100, 100, 300, 2000];
    private static readonly double[] HoursAway = [0, 0, 0.1, 3, 24, 24, 80, 400, -30];

    private readonly Random random = new(seed);
    private readonly List<string> actions = [];
    private float secondsLeft;
    private int savedLevel;
    private bool isDone;

    /// <summary>The screens and windows that have been on display.</summary>
    public HashSet<string> ViewsReached { get; } = [];

    /// <summary>Plays for some minutes of game time, and gives what went wrong, if anything.</summary>
    public MonkeyFailure? Play(float minutes)
    {
        using var device = new Device(PickSave()) { Seed = seed };
        try
        {
            for (secondsLeft = minutes * 60; !isDone; device.Now += PickTimeAway())
            {
                device.Settings = new() { Ads = OneIn(8) ? Pick(Enum.GetValues<AdBehaviour>()) : AdBehaviour.Fill };
                device.FromNotification = OneIn(4);
                actions.Add($"start at {device.Now:s}");
                device.Run(Romp);
            }

            return null;
        }
        catch (Exception exception)
        {
            var isStuck = exception is TimeoutException;
            return new(seed, $"{exception}", isStuck, [.. actions.TakeLast(ActionsKept)]);
        }
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new PlaytestException(problem);
        }
    }

    private void Romp(Player player)
    {
        Require(UserLevel.unlockedLevelId >= savedLevel, $"The restart has lost progress: {savedLevel} was unlocked.");
        savedLevel = UserLevel.unlockedLevelId;
        player.Stepped += Inspect;
        var end = Clock.Time + Math.Min(secondsLeft, random.Next(2 * MeanSecondsPerRun));
        // Steps do nothing once the player has quit, so without the HasQuit test the clock would
        // stand still and the loop would not end.
        while (Clock.Time < end && !player.HasQuit)
        {
            Act(player);
        }

        secondsLeft -= Clock.Time;
        // A quit with the time used up leaves isDone false, so Play launches again, and Romp then
        // skips its loop and goes straight to the win.
        if (secondsLeft <= 0 && !player.HasQuit)
        {
            WinALevel(player);
            isDone = true;
        }

        Require(!player.Errors.Any(), $"The game logged: {player.Errors.FirstOrDefault()}");
        // A kill leaves savedLevel as it was at launch, since later progress may not have been
        // stored. After a launch at level 7 and a kill at 9, the next launch must show at least 7;
        // without the kill, at least 9.
        if (!player.HasQuit && OneIn(4))
        {
            actions.Add("kill");
            player.Kill();
        }
        else
        {
            savedLevel = UserLevel.unlockedLevelId;
        }
    }

    private void WinALevel(Player player)
    {
        actions.Add("win a level");
        player.WinLevel();
    }

    private void Inspect()
    {
        Require(GameUser.UserCoin >= 0, "The balance is negative.");
        var screens = 0;
        foreach (var view in ViewManager.Views.Values)
        {
            if (view.ViewRoot is { IsActiveInScene: true })
            {
                ViewsReached.Add(view.Name);
                screens += view.Parent!.Name == "ScreenLayer" ? 1 : 0;
            }
        }

        // This holds after every step, so a change of screens may not show none or two even for a
        // single step.
        Require(screens == 1, "There is not exactly one screen.");
    }

    private Save PickSave()
    {
        var level = Pick(Levels);
        var save = Saves.AtLevel(level).WithCoins(Pick(Purses)).With("extra_progress", random.Next(8));
        save = level > LevelOfTheMap && !OneIn(4) ? save.WithMapVisited() : save;
        return level > LevelOfTheMap ? save.With("iapTutorialStep", Pick(PromptSteps)) : save;
    }

    private TimeSpan PickTimeAway() => TimeSpan.FromHours(Pick(HoursAway));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool OneIn(int chances) => random.Next(chances) == 0;
}
