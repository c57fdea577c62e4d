/// <summary>The achievements in display order, from the text "quest-config".</summary>
public sealed record questData(List<Quest> Quest);

/// <summary>The ladder of tiers on one counter.</summary>
public sealed record Quest(string id, string type, List<subtype> subtype);

/// <summary>One tier of a quest.</summary>
/// <param name="id">Its number within the quest, from "1".</param>
/// <param name="maxnumber">The count that completes it.</param>
public sealed record @subtype(string id, string content, int award, int maxnumber, string type);
