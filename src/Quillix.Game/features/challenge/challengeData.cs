/// <summary>A pool of challenge levels, with an entry for each difficulty from easy to hard.</summary>
public sealed record challengeData(List<challengeDaily> dailyChallenge);

/// <summary>The levels of one difficulty, by special letter.</summary>
public sealed record challengeDaily(string diffcultyLevel, List<challengeSectionData> section);

/// <summary>The levels whose answers all hold one letter.</summary>
public sealed record challengeSectionData(string specialLetter, List<challengeSubSectionData> subSection);

/// <summary>One challenge level.</summary>
public sealed record challengeSubSectionData(string id, string letters, string answers);
