/// <summary>A place in the level tree: the indexes, from 0, of a chapter, a section and a level.</summary>
public readonly record struct LevelPosition(int World, int SubWorld, int Level);
