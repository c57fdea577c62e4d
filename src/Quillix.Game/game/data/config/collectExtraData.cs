/// <summary>The tiers of the bonus jar, from the text "collectExtra".</summary>
public sealed record collectExtraData(List<ExtraData> collectExtra);

/// <summary>One tier of the bonus jar.</summary>
/// <param name="degree">The claims that it applies to, both ends included: "3-5".</param>
/// <param name="count">The bonus words that fill the jar.</param>
/// <param name="reward">The coins that a claim pays.</param>
public sealed record ExtraData(string degree, string count, string reward);
