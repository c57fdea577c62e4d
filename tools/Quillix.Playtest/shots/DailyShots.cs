/*
 * Pictures the calendar, a challenge in play, the gift window and the mail, each from a save built
 * on OnTheMap. Regular adds a month of results for the calendar shots, while Gift builds the shots
 * of the gift window from a count of claimed gifts. Both saves must stay above the shots, because
 * static fields are set in textual order.
 */
namespace Quillix.Playtest;

/// <summary>Pictures of the daily challenge, the daily gift and the daily mail.</summary>
internal static class DailyShots
{
    private static readonly Save OnTheMap = Saves.AtLevel(40).WithMapVisited();

    /// <summary>
    /// Days 1 to 16 get mixed results from 0 to 3: day 1 gives 7 % 4 = 3, day 4 gives 0, and day 8
    /// gives 0 + 2 = 2. Day 17 is set by hand, with a challenge under way.
    /// </summary>
    private static readonly Save Regular = Enumerable.Range(1, 16).Aggregate(
        OnTheMap.With("FirDay", StoredDate.ToText(Device.FirstStart.AddDays(-30))).With("20270317", 1)
            .With("20270317challengeLetter", "D,E,0").With("20270317completeProgress", "1,0,0"),
        (save, day) => save.With($"202703{day:00}", day * 7 % 4 + (day % 8 == 0 ? 2 : 0)));

    public static readonly Shot DailyChallenge = new(Regular, player => player.Visit(Screens.DailyChallenge));

    public static readonly Shot DailyChallengeLocked = new(Regular, player =>
    {
        player.Visit(Screens.DailyChallenge);
        // Day 24 lies beyond day 17, the last one that the save has a result for.
        player.Tap("Days/day24");
        player.Tap("YinButton");
        player.Wait(0.6f);
    });

    public static readonly Shot ChallengeWindows = new(Regular, player =>
    {
        player.Visit(Screens.DailyChallenge);
        player.Tap("ChallengeCalendar/Play");
        player.Wait(1);
    });

    public static readonly Shot MainChallenge = new(OnTheMap, player =>
    {
        player.EnterChallenge("Hard");
        player.Spell(WordCellBoard.instance.wordList[1]);
        player.Wait(4);
    });

    public static readonly Shot DailyGift = Gift(claimed: 4, _ => { });

    public static readonly Shot DailyGiftTutorial = Gift(claimed: 0, _ => { });

    public static readonly Shot DailyGiftEarned = Gift(claimed: 4, player => player.ClaimGift());

    public static readonly Shot DailyGiftUnlock = Gift(claimed: 2, player => player.ClaimGift());

    public static readonly Shot DailyGiftHowToPlay = Gift(claimed: 1, player =>
    {
        player.ClaimGift();
        player.Tap("EarnShow");
        player.Tap("HowPlayButton");
    });

    public static readonly Shot NotifactionAdReward = new(OnTheMap, player =>
    {
        player.Tap("Buttons/message");
        player.Wait(1);
    });

    /// <summary>
    /// The callback runs once the window has had three seconds to settle; an empty one pictures the
    /// window as it opened.
    /// </summary>
    private static Shot Gift(int claimed, Action<Player> then) => new(OnTheMap.WithGiftsClaimed(claimed), player =>
    {
        player.OpenFromMap("DailyGift/DailyGift");
        player.Wait(3);
        then(player);
        player.Wait(0.6f);
    });
}
