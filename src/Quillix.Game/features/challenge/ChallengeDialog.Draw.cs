// What is stored for a date, and how a line gets its level.
public sealed partial class ChallengeDialog
{
    /// <summary>The letter, the id and the progress of a line that has not been drawn.</summary>
    public const string Blank = "0";

    private const string Won = "1";
    private const string LettersKey = "challengeLetter";
    private const string IdsKey = "challengeID";
    private const string ProgressKey = "completeProgress";
    private const int FirstPoolDays = 7;

    private string[] linesLetter = [];
    private string[] linesID = [];
    private string[] linesProgress = [];

    /// <summary>
    /// Whether the current press, or the level that it led to, belongs to the pool of the first seven days.
    /// </summary>
    public bool isFirstSevenDays { get; private set; }

    public void GetData(string currentdate)
    {
        currentDate = currentdate;
        (linesLetter, linesID, linesProgress) = (Open(LettersKey), Open(IdsKey), Open(ProgressKey));

        string[] Open(string key)
        {
            if (PrefsManager.GetStringArray(currentDate + key).Length != lines.Length)
            {
                PrefsManager.SetStringArray(currentDate + key, [.. lines.Select(_ => Blank)]);
            }

            return PrefsManager.GetStringArray(currentDate + key);
        }
    }

    public void IsSevenChallengeDate()
    {
        if (StoredDate.Parse(UserLevel.FirstEnterChallengeDate) is not { } first)
        {
            UserLevel.FirstEnterChallengeDate = StoredDate.ToText(first = Clock.Today);
        }

        isFirstSevenDays = (ChallengeDays.Picked - first).Days < FirstPoolDays;
    }

    /// <summary>The special letters that a difficulty can still draw.</summary>
    public List<string> GetLineletters(int difficultlyGrade) =>
        Candidates(difficultlyGrade).ConvertAll(section => section.specialLetter);

    /// <summary>Draws one of a letter's levels; 0 when it has none.</summary>
    public int GetLineID(int index, string specialletter) =>
        Candidates(index).Find(section => section.specialLetter == specialletter) is { } section
            ? int.Parse(Dice.Pick(section.subSection).id)
            : 0;

    /// <summary>Draws, reserves, stores and builds a line's level.</summary>
    public void SaveCurrentLineData(int index)
    {
        var letter = Dice.Pick(GetLineletters(index));
        var id = GetLineID(index, letter);
        ChallengePool.Holding(id).SetReserved(id, true);
        (linesLetter[index], linesID[index]) = (letter, $"{id}");
        PrefsManager.SetStringArray(currentDate + LettersKey, linesLetter);
        PrefsManager.SetStringArray(currentDate + IdsKey, linesID);
        GetLevelData(index, letter, id);
    }

    /// <summary>Builds a line's stored level; false when none has been drawn, or that level no longer exists.</summary>
    public bool LoadChallengeProgress(int index, string specialLetter) =>
        int.TryParse(linesID[index], out var id) && GetLevelData(index, specialLetter, id);

    /// <summary>
    /// Builds <see cref="gamelevel"/> from the pool that an id belongs to; false when it is not there.
    /// </summary>
    public bool GetLevelData(int index, string letter, int id)
    {
        // A letter may head several sections, and the draw takes its level from one that still has a free one.
        var pool = ChallengePool.Holding(id);
        var level = pool.Sections(index)
            .Where(section => section.specialLetter == letter)
            .SelectMany(section => section.subSection)
            .FirstOrDefault(level => level.id == $"{id}");
        if (level is null)
        {
            return false;
        }

        isFirstSevenDays = pool == ChallengePool.FirstSevenDays;
        gamelevel = new()
        {
            id = level.id,
            word = level.letters,
            answers = level.answers,
            challengeLetter = letter,
            difficultly = index,
            isLastLevel = true,
        };
        return true;
    }

    public void SaveCompleteChallengeProgress(int index, string currentdate)
    {
        linesProgress[index] = Won;
        PrefsManager.SetStringArray(currentdate + ProgressKey, linesProgress);
    }

    // The free levels of the press's own pool, else those of the normal pool, else any of the normal pool.
    private List<challengeSectionData> Candidates(int difficulty) =>
        isFirstSevenDays && ChallengePool.FirstSevenDays.FreeSections(difficulty) is [_, ..] firstDays ? firstDays
        : ChallengePool.Normal.FreeSections(difficulty) is [_, ..] free ? free
        : ChallengePool.Normal.Sections(difficulty);
}
