/// <summary>One kind of item that the player owns: a count and perhaps a half-price sale, kept in the store.</summary>
public sealed class UserItem
{
    private const int SecondsPerMinute = 60;

    private readonly string id;

    /// <summary>Loads what is stored for a type's number. A text that does not parse is logged and dropped.</summary>
    public UserItem(string type)
    {
        id = "UserItem_" + type;
        var saved = PrefsManager.GetString(id);
        if (saved.Split(',') is [var countText, var minutesText, var startText]
            && int.TryParse(countText, out var savedCount)
            && int.TryParse(minutesText, out var minutes)
            && StoredDate.Parse(startText) is { } start)
        {
            (count, sellTime, getTime) = (savedCount, minutes, start);
            CheckClock();
        }
        else if (saved.Length > 0)
        {
            Log.Error($"UserItem Load Error:{id}", saved);
            PrefsManager.DeleteString(id);
        }
    }

    public int count { get; private set; }

    /// <summary>Counts the sale down; null when there is none.</summary>
    public TimerClock? clock { get; private set; }

    /// <summary>The length of the sale, in minutes.</summary>
    public int sellTime { get; private set; }

    /// <summary>When the sale began.</summary>
    public DateTime getTime { get; private set; }

    public bool IsOnSale => clock is { IsRunning: true };

    private int SaleSeconds => int.CreateSaturating((long)sellTime * SecondsPerMinute);

    public bool IsAvailAble() => count > 0 || IsOnSale;

    /// <summary>Adds items, and minutes of sale that extend a running sale or begin a new one.</summary>
    public void OnGet(int count, int sellTime)
    {
        this.count += count;
        if (clock is { IsRunning: true })
        {
            this.sellTime += sellTime;
            clock.TotalSeconds = SaleSeconds;
        }
        else
        {
            (this.sellTime, getTime) = (sellTime, Clock.Now);
        }

        Save();
        CheckClock();
    }

    public void OnUse(int count)
    {
        this.count = Math.Max(0, this.count - count);
        Save();
    }

    private void Save() => PrefsManager.SetString(id, $"{count},{sellTime},{StoredDate.ToText(getTime)}");

    private void CheckClock()
    {
        // Never below zero, or a device clock set back would turn a sale of no minutes into a real one.
        var elapsed = Math.Max(0, (int)(Clock.Now - getTime).TotalSeconds);
        if (clock is null && elapsed < SaleSeconds)
        {
            clock = TimerManager.Add(id, SaleSeconds, elapsed);
            clock.OnComplete += OnClockComplete;
        }
    }

    private void OnClockComplete()
    {
        TimerManager.Remove(id);
        clock = null;
    }
}
