namespace Quillix.Playtest;

/// <summary>What a player does in the window of a finished chapter.</summary>
public static class ChapterMoves
{
    extension(Player player)
    {
        /// <summary>Opens the chest and starts the reels.</summary>
        public void SpinChapterReels()
        {
            player.Tap("AwardButton");
            player.Tap("Tiger/Start");
        }
    }
}
