/// <summary>Cuts the level tree into the rows of the map.</summary>
public static class WorldManager
{
    /// <summary>The landscapes that the rows take in turn.</summary>
    public const int StyleCount = 3;

    /// <inheritdoc cref="GetWordList(gameData, int)"/>
    public static List<WorldLevelItemData[]> GetWordList(int levelCount) =>
        GetWordList(StaticInfo.gamedata, levelCount);

    /// <summary>The rows from the top: an empty one for the road's end, then all levels, last first.</summary>
    public static List<WorldLevelItemData[]> GetWordList(gameData tree, int levelCount)
    {
        return [[], .. tree.Positions.Reverse().Select(EntryAt).Chunk(levelCount)];

        WorldLevelItemData EntryAt(LevelPosition position, int fromTop)
        {
            var section = tree.chapter[position.World].section[position.SubWorld].subsection;
            var style = (fromTop / levelCount % StyleCount) + 1;
            return new(section[position.Level], position, sectionEnd: position.Level == section.Count - 1, style);
        }
    }
}
