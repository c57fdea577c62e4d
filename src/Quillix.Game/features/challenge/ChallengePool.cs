/// <summary>
/// A pool of challenge levels with its stored reservations, which keep two dates from drawing the same level.
/// </summary>
public sealed class ChallengePool(
    int firstId, int size, Func<challengeData> levels, Func<string[]> load, Action<string[]> store)
{
    private const string Free = "0";
    private const string Reserved = "1";

    public static ChallengePool Normal { get; } = new(
        firstId: 10001,
        size: 3295,
        () => StaticInfo.challengedata,
        () => UserLevel.DailyChallengeIDComplete,
        flags => UserLevel.DailyChallengeIDComplete = flags);

    public static ChallengePool FirstSevenDays { get; } = new(
        firstId: 20001,
        size: 21,
        () => StaticInfo.sevenchallengedata,
        () => UserLevel.SevenChallengeIDComplete,
        flags => UserLevel.SevenChallengeIDComplete = flags);

    private string[] Flags => load() is var flags && flags.Length == size ? flags : [.. Enumerable.Repeat(Free, size)];

    public static ChallengePool Holding(int id) => FirstSevenDays.Holds(id) ? FirstSevenDays : Normal;

    /// <summary>The sections of a difficulty with only their free levels, leaving out those that have none.</summary>
    public List<challengeSectionData> FreeSections(int difficulty)
    {
        var flags = Flags;
        return Sections(difficulty)
            .ConvertAll(section => section with { subSection = section.subSection.FindAll(IsFree) })
            .FindAll(section => section.subSection.Count > 0);

        bool IsFree(challengeSubSectionData level) => flags[int.Parse(level.id) - firstId] != Reserved;
    }

    public List<challengeSectionData> Sections(int difficulty) => levels().dailyChallenge[difficulty].section;

    public void SetReserved(int id, bool isReserved)
    {
        var flags = Flags;
        flags[id - firstId] = isReserved ? Reserved : Free;
        store(flags);
    }

    private bool Holds(int id) => id >= firstId && id < firstId + size;
}
