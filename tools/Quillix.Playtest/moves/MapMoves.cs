namespace Quillix.Playtest;

/// <summary>What a player does on the map.</summary>
public static class MapMoves
{
    extension(Player player)
    {
        /// <summary>The button of a level, which must be on one of the rows at hand.</summary>
        public Node LevelButton(int level) => player.Find("ScrollList").GetAll<LevelPoint>()
            .Single(point => point.IsLive && point.data?.id == $"{level}").Node.Children[0];

        public void EnterLevel(int level)
        {
            player.Tap(player.LevelButton(level));
            player.WaitForScreen(Screens.Main);
            player.WaitForLevel();
        }

        public void OpenFromMap(string feature)
        {
            player.Visit(Screens.WorldScreen);
            player.Tap($"Daily/{feature}");
        }
    }
}
