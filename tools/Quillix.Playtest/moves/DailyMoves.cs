namespace Quillix.Playtest;

/// <summary>What a player does about the daily challenge and the daily gift.</summary>
public static class DailyMoves
{
    extension(Player player)
    {
        /// <summary>Starts a challenge of today, or of an earlier day, by way of the calendar.</summary>
        /// <param name="difficulty">"Easy", "Medium" or "Hard".</param>
        public void EnterChallenge(string difficulty, int daysAgo = 0)
        {
            player.Visit(Screens.DailyChallenge);
            player.Tap($"Days/day{CalendarCon.DayNumber() - daysAgo}");
            player.Tap("ChallengeCalendar/Play");
            player.Tap($"{difficulty}Line/Button");
            player.WaitForScreen(Screens.Main);
            player.ClearTheWay();
        }

        /// <summary>Claims the next step in the gift window, which is open or opening.</summary>
        public void ClaimGift()
        {
            player.WaitForWindow(DialogType.DailyGift);
            player.Wait(3);
            player.Tap("DailyGiftItem/Claim");
        }
    }
}
