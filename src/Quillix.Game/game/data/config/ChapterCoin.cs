/// <summary>The rewards for clearing a chapter, from the text "ChapterReward".</summary>
public sealed record ChapterCoin(List<ChapterAward> ChapterAward);

/// <summary>One table of a chapter reward, from which a row is drawn.</summary>
public sealed record ChapterAward(string id, List<content> content);

/// <summary>A value that can be drawn, and its chance relative to the other rows of its table.</summary>
public sealed record @content(string number, string weight);
