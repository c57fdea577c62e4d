/// <summary>One kind of notification, which is scheduled with one of its texts at random.</summary>
/// <param name="time">The hour of the day of a daily kind.</param>
public sealed class Notification(NotifictionType type, string title, IReadOnlyList<string> textList, int time = 0)
{
    public const string EventTypeKey = "eventType";

    /// <summary>Schedules the kind for every day from today or tomorrow on, unless that hour has passed.</summary>
    public void Notify(bool secondDay)
    {
        var target = Clock.Today.AddDays(secondDay ? 1 : 0).AddHours(time);
        var isAhead = Clock.Now < target;
        Log.Info($"Regist Notification:{isAhead}");
        if (isAhead)
        {
            Schedule(Dice.Pick(textList), target, repeatsDaily: true);
        }
    }

    /// <summary>Schedules the kind once, a number of minutes from now, naming an answer.</summary>
    public void Notify(double delayTime, string answer) =>
        Schedule(Dice.Pick(textList).Replace("[answer]", answer), Clock.Now.AddMinutes(delayTime), repeatsDaily: false);

    public Dictionary<string, string> GetUserData() => new()
    {
        [EventTypeKey] = type.ToString(),
        ["bgImage"] = type.ToString().ToLowerInvariant(),
        ["titleColor"] = "#ffffff",
        ["textColor"] = "#000000",
        ["titleSize"] = "20",
        ["textSize"] = "14",
    };

    private void Schedule(string text, DateTime due, bool repeatsDaily) =>
        Outside.Notifications.Schedule(new((int)type, title, text, due, GetUserData(), repeatsDaily));
}
