/// <summary>The occasions on which an offer pops up.</summary>
public enum IapTipType
{
    IapTutorial_1,
    IapTutorial_2,
    ChapterStart,
    CoinNotEnough,
    WordErrorEnough,
    DayEnter,
}
