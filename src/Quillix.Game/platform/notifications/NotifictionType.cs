/// <summary>The kinds of notification. Each value is also the id under which that kind is scheduled.</summary>
public enum NotifictionType
{
    DailyChallenge = 0,
    FreeGift = 1,
    Relax = 2,
    WordAnswer = 3,
}
