/// <summary>The eight slots of the coin wheel in dial order, from the text "DailyReward".</summary>
public sealed record DailyCoin(List<coin> coin);

/// <summary>One slot: its number from "1", the coins that it pays, and its chance relative to the others.</summary>
public sealed record @coin(string id, string number, string weight);
