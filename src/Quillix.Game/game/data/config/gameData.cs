/// <summary>The level tree, from the text "result". Level ids count on from 1 through all chapters.</summary>
public sealed record gameData(List<chapterData> chapter);

/// <summary>A chapter, which the player's state calls a world.</summary>
public sealed record chapterData(string id, string name, List<sectionData> section);

/// <summary>A section, which the player's state calls a sub-world.</summary>
public sealed record sectionData(string id, List<levelData> subsection, string title);

/// <summary>One level.</summary>
/// <param name="answers">Words joined by commas. An underscore after a letter makes it a star: "CAT,DO_G".</param>
/// <param name="word">The letters of the wheel.</param>
/// <param name="extra">The bonus words, joined by commas.</param>
public sealed record levelData(string answers, string id, string title, string word, string extra);
