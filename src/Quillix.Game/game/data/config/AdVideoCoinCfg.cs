/// <summary>What the first, second and later coin videos of a run pay, from the text "AdVideoCoinConfig".</summary>
public sealed record AdVideoCoinCfg(List<coinInfo> coin);

/// <summary>The coins for one video: <c>number</c> is "min,max", both included.</summary>
public sealed record coinInfo(string id, string number);
