/// <summary>One level as the map shows it.</summary>
/// <param name="sectionEnd">Whether it is the last level of its section.</param>
/// <param name="style">The landscape of its row, from 1.</param>
public sealed record WorldLevelItemData(levelData levelData, LevelPosition position, bool sectionEnd, int style)
{
    public string id => levelData.id;
}
