/// <summary>How soon, and how often in a day, a player who has left is offered an answer.</summary>
/// <param name="DayCounter">Counts the tips of this tier that the player has taken today.</param>
public sealed record AnswerTipTier(int FromLevel, int Minutes, string DayCounter, int TipsPerDay)
{
    public static IReadOnlyList<AnswerTipTier> All { get; } =
    [
        new(FromLevel: 15, Minutes: 3, "ThreeMinAnswerTip", TipsPerDay: 10),
        new(FromLevel: 80, Minutes: 15, "FifteenMinAnswerTip", TipsPerDay: 4),
    ];

    public bool IsUsedUp => DateManager.GetDayProperty(DayCounter) >= TipsPerDay;

    /// <summary>The tier of a level, or null for the early levels, which have no tips.</summary>
    public static AnswerTipTier? At(int levelId) => All.LastOrDefault(tier => levelId >= tier.FromLevel);
}
