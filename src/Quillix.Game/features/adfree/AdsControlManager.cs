/// <summary>Trades five watched videos for a day without interstitials.</summary>
public static class AdsControlManager
{
    public const int VideosNeeded = 5;

    private const string CountKey = "WatchedVideosNum";
    private const string ClockId = "NoAdsLimit";

    /// <summary>Raised when a video has been counted, and when the day has ended.</summary>
    public static event Action? OnChange;

    /// <summary>The videos watched towards the next day.</summary>
    public static int watchedVideosNum
    {
        get => Math.Clamp(PrefsManager.GetInt(CountKey), 0, VideosNeeded - 1);
        private set => PrefsManager.SetInt(CountKey, value);
    }

    /// <summary>The clock of the running day, if any.</summary>
    public static TimerClock? noAdsLimitTime { get; private set; }

    public static void Initialize() => Follow(TimerManager.Get(ClockId));

    public static void AddWatchVideosNum()
    {
        watchedVideosNum = (watchedVideosNum + 1) % VideosNeeded;
        if (watchedVideosNum == 0)
        {
            Follow(TimerManager.AddSave(ClockId, (int)TimeSpan.SecondsPerDay));
        }

        OnChange?.Invoke();
    }

    /// <summary>Ends the day.</summary>
    public static void StopRemoveAdsLimit()
    {
        watchedVideosNum = 0;
        Follow(null);
        OnChange?.Invoke();
    }

    private static void Follow(TimerClock? day)
    {
        (noAdsLimitTime, GameUser.TimeAdsRemoved) = (day, day is not null);
        day?.OnComplete += StopRemoveAdsLimit;
    }
}
