/// <summary>
/// The calendar of the daily challenge: this month's stars and medals, and the choice of a day to play.
/// </summary>
public sealed class CalendarCon : Window
{
    private const int CopperNumber = 25;
    private const int SliverNumber = 50;
    private const int GoldNumber = 80;
    /// <summary>
    /// Three stars fill 3 * 0.333 = 0.999 of the bar.
    /// </summary>
    private const float BarSharePerStar = 0.333f;
    private const int FirstTwoDigitNumber = 10;

    /// <summary>
    /// GetWeekNumber compares these with DayOfWeek names, so they must stay in English and in this
    /// order, Monday first.
    /// </summary>
    private static readonly string[] WeekNames =
        ["Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday"];

    public required MonthGrid Calendar;
    public required Text MonthTime;
    public required Text TimeText;
    public required Image Schedule;
    public required Node[] Stars;
    public required Button PlayButton;
    public required Text HintText;
    public required Node CopperButton;
    public required Node SliverButton;
    public required Node GoldButton;

    /// <summary>The key of the date that is picked.</summary>
    public static string ClickDay { get; private set; } = "";

    /// <summary>The stars of the whole month.</summary>
    public int StarSum { get; private set; }

    /// <summary>
    /// Evaluated anew at each use, in cell order. That order is what DayNumber and DateOf index
    /// into.
    /// </summary>
    private IEnumerable<DayItem> DayList => Calendar.Cells.Select(cell => cell.Get<DayItem>());

    /// <summary>The key that a date's values are stored under. From October on, a day has no leading zero.</summary>
    public static string GetDay(DateTime dateTime) =>
        dateTime.Month < FirstTwoDigitNumber ? $"{dateTime:yyyyMMdd}" : $"{dateTime:yyyyMM}{dateTime.Day}";

    /// <summary>Adds stars to a date's counter, if it has one.</summary>
    public static void SetData(string timekey, int value)
    {
        // A date without a counter is skipped, and nothing is stored for it.
        // ChallengeDays.OpenStars is what creates the counter, starting at 0.
        if (PrefsManager.HasKeyForInt(timekey))
        {
            PrefsManager.SetInt(timekey, PrefsManager.GetInt(timekey) + value);
        }
    }

    /// <summary>The index of today's cell.</summary>
    public static int DayNumber() =>
        GetWeekNumber($"{Clock.Today.AddDays(1 - Clock.Today.Day).DayOfWeek}") + Clock.Today.Day - 1;

    /// <summary>1 for "Monday" up to 7 for "Sunday", and 0 for anything else.</summary>
    public static int GetWeekNumber(string weekName) => Array.IndexOf(WeekNames, weekName) + 1;

    /// <summary>
    /// Text that is not a number, or a number outside 1 to 12, gives an empty string.
    /// </summary>
    public static string getMonthString(string month) =>
        int.TryParse(month, out var number) && number is >= 1 and <= 12 ? MonthGrid.MonthName(number) : "";

    /// <summary>Fades a message in, and out again after a second.</summary>
    public static void MedalListenr(Node message)
    {
        // A message still fading from an earlier click is stopped first, so that its old fade-out
        // does not work against the new fade-in.
        message.KillTweens();
        message.FadeTo(1, 0.5f).Then(() => message.FadeTo(0, 0.5f).Delay(1));
    }

    public void PlayBt()
    {
        if (TutoiralManager.IsRunning)
        {
            // During a tutorial the press does not open the challenge here; this method is handed
            // to Hide as its callback instead.
            TutoiralManager.Hide(PlayBt);
        }
        else
        {
            ViewManager.ShowWindow(DialogType.ChallengeWindows, data: ClickDay);
        }
    }

    public void CloseBt() => ViewManager.ShowScreen(Screens.WorldScreen, data: false);

    public void HowtoplayBt() => ViewManager.ShowWindow(DialogType.HowtoPlay, data: HowtoplayDialog.Topic.Challenge);

    /// <summary>
    /// The count stops at the medal's own goal: 40 stars read 25/25 here.
    /// </summary>
    public void CopperBt() => ShowCount(CopperButton, Math.Min(StarSum, CopperNumber), CopperNumber);

    public void SliverBt() => ShowCount(SliverButton, Math.Min(StarSum, SliverNumber), SliverNumber);

    /// <summary>
    /// Not capped, unlike the other two medals: 85 stars read 85/80.
    /// </summary>
    public void GoldBt() => ShowCount(GoldButton, StarSum, GoldNumber);

    protected override void OnCreate()
    {
        ChallengeDays.SetFirPlaytime();
        // The date must belong to one of the cells, since First throws when none matches.
        Calendar.DayClicked += date => Pick(DayList.First(day => day.TrDay == date));
    }

    protected override void OnActivate()
    {
        DateManager.UpdateDayProperty("Challenge");
        // Set before Pick, which builds TimeText from this month name.
        MonthTime.Value = getMonthString($"{Clock.Today.Month}");
        // The cells must be given their dates before ShowMedal adds up their stars and before Pick
        // reads today's cell.
        ShowDay();
        ShowMedal();
        ChallengeDays.DestroyKey();
        // DayNumber counts from the weekday of the 1st. In a month that starts on a Wednesday (3),
        // the 10th gives 3 + 10 - 1 = 12. A month that starts on a Sunday (7) has its 1st at index
        // 7, not 0.
        Pick(DayList.ElementAt(DayNumber()));
    }

    private static void ShowCount(Node medal, int stars, int needed)
    {
        medal.Find<Text>("MessageImage/StarText").Value = $"{stars}/{needed}";
        MedalListenr(medal.Find("MessageImage"));
    }

    private void ShowDay()
    {
        Calendar.ShowMonthOf(Clock.Today);
        foreach (var (index, day) in DayList.Index())
        {
            day.Init(Calendar.DateOf(index));
        }
    }

    private void ShowMedal()
    {
        StarSum = DayList.Sum(day => day.StarNumber);
        Find<Text>("Title/StarSum").Value = $"{StarSum}";
        CopperButton.Find("showimage").Active = StarSum >= CopperNumber;
        SliverButton.Find("showimage").Active = StarSum >= SliverNumber;
        GoldButton.Find("showimage").Active = StarSum >= GoldNumber;
    }

    private void Pick(DayItem picked)
    {
        ClickDay = GetDay(picked.TrDay);
        TimeText.Value = $"{MonthTime.Value}  {picked.TrDay.Day}";
        Schedule.FillAmount = picked.ScheduleNumber * BarSharePerStar;
        foreach (var (index, star) in Stars.Index())
        {
            // Lights the first stars up to the day's number: with 2, indexes 0 and 1 are on and
            // the rest off.
            star.Active = index < picked.ScheduleNumber;
        }

        foreach (var day in DayList)
        {
            day.TrImage.Active = day == picked;
        }

        // A null Refusal means that the day can be played; otherwise it holds the text shown as
        // the hint.
        PlayButton.Interactable = picked.Refusal is null;
        PlayButton.Node.Find<Text>("Text").Grey = !PlayButton.Interactable;
        if (picked.Refusal is null)
        {
            // Only a playable day is stored, so after a refused one Picked keeps its former date,
            // while ClickDay has already moved to the new one.
            ChallengeDays.Picked = picked.TrDay;
        }
        else
        {
            HintextFade(picked.Refusal);
        }
    }

    private void HintextFade(string hint)
    {
        HintText.Value = hint;
        // The parent is faded rather than the text alone, so the text node must have one.
        MedalListenr(HintText.Node.Parent!);
    }
}
