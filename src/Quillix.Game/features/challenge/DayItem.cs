/// <summary>One day of the challenge calendar: its number or its stars, and whether it can be played.</summary>
public sealed class DayItem : Component
{
    private const int MostStars = 3;

    /// <summary>The mark of the picked day.</summary>
    public required Node TrImage;

    public required Text TrText;

    /// <summary>The tile under a day that can be played.</summary>
    public required Node openImage;

    public DateTime TrDay { get; private set; }

    public int StarNumber { get; private set; }

    /// <summary>The stars that the day shows.</summary>
    public int ScheduleNumber => Math.Min(StarNumber, MostStars);

    /// <summary>Why the day cannot be played; null when it can.</summary>
    public string? Refusal { get; private set; }

    public void Init(DateTime date)
    {
        var isNowMonth = date.Month == Clock.Today.Month;
        (TrDay, StarNumber) = (date, isNowMonth ? ChallengeDays.OpenStars(date) : 0);
        Refusal = date > Clock.Today ? "Please try again after the level is open."
            : date < ChallengeDays.Earliest ? "You can't challenge past levels."
            : null;

        (Node.Alpha, Node.Get<Button>().Enabled) = (isNowMonth ? 1 : 0, isNowMonth);
        openImage.Active = Refusal is null;
        TrText.SetColorAlpha(Refusal is null ? 1 : 0.5f);
        TrText.Node.Active = ScheduleNumber == 0;
        for (var stars = 1; stars <= MostStars; stars++)
        {
            Find($"star{stars}").Active = stars == ScheduleNumber;
        }
    }
}
