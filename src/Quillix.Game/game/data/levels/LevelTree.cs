/// <summary>Finds levels in the tree of chapters and sections.</summary>
public static class LevelTree
{
    extension(gameData tree)
    {
        /// <summary>Every position, in the order of play.</summary>
        public IEnumerable<LevelPosition> Positions =>
            from chapter in tree.chapter.Index()
            from section in chapter.Item.section.Index()
            from level in section.Item.subsection.Index()
            select new LevelPosition(chapter.Index, section.Index, level.Index);

        public levelData LevelAt(LevelPosition position) =>
            tree.chapter[position.World].section[position.SubWorld].subsection[position.Level];

        public bool Contains(LevelPosition position) =>
            tree.chapter.ElementAtOrDefault(position.World)
                ?.section.ElementAtOrDefault(position.SubWorld)
                ?.subsection.ElementAtOrDefault(position.Level) is not null;

        /// <summary>Where the level of an id lies. An id that the tree lacks gives its first or last level.</summary>
        public LevelPosition PositionOf(int levelId) => tree.Positions.Take(Math.Max(1, levelId)).Last();

        /// <summary>The position that follows another, or null after the last level.</summary>
        public LevelPosition? After(LevelPosition position)
        {
            var (world, subWorld, level) = position;
            LevelPosition[] steps =
                [new(world, subWorld, level + 1), new(world, subWorld + 1, 0), new(world + 1, 0, 0)];
            return steps.Where(tree.Contains).Cast<LevelPosition?>().FirstOrDefault();
        }
    }
}
