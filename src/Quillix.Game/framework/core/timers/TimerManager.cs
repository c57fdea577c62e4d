namespace Framework.Manager;

/// <summary>
/// Advances the named clocks every frame and catches them up after time in the background. It also offers time-outs,
/// clocks whose end survives a restart, and stamps of the game clock.
/// </summary>
public sealed class TimerManager : Component
{
    private const int DefaultDelay = TimerClock.MillisecondsPerSecond;
    private const int NoTimeOut = -1;

    private static readonly OrderedDictionary<string, TimerClock> mClockMap = [];
    private static readonly Dictionary<string, float> mIntervalMap = [];
    private static readonly List<string> clockIdList = [];
    private static int timeOutId;
    private static DateTime? pauseTime;

    public static void Initialize() =>
        new Node(nameof(TimerManager), Stage.Root.Find("Engine")).Add<TimerManager>();

    /// <summary>The clock of an id, made when there is none, and started afresh when a length is given.</summary>
    /// <param name="repeatCount">The cycles to run; zero or less is endless.</param>
    /// <param name="delay">The tick period of a new clock, in milliseconds.</param>
    public static TimerClock Add(
        string clockID, float totalSeconds, float startSeconds = 0, int repeatCount = 1, int delay = DefaultDelay)
    {
        if (!mClockMap.TryGetValue(clockID, out var clock))
        {
            mClockMap[clockID] = clock = new TimerClock(clockID, delay);
        }

        if (totalSeconds > 0)
        {
            clock.Start(totalSeconds, startSeconds, repeatCount);
        }

        return clock;
    }

    /// <inheritdoc cref="Add(string, float, float, int, int)"/>
    public static TimerClock Add(
        int clockID, float totalSeconds, float startSeconds = 0, int repeatCount = 1, int delay = DefaultDelay) =>
        Add($"{clockID}", totalSeconds, startSeconds, repeatCount, delay);

    /// <summary>Starts a clock and stores its end, from which <see cref="Get(string)"/> rebuilds it.</summary>
    public static TimerClock AddSave(string clockID, int totalSeconds)
    {
        StoredDate.Set(EndKey(clockID), Clock.Now.AddSeconds(totalSeconds));
        return Add(clockID, totalSeconds);
    }

    /// <summary>The registered clock of an id, else one rebuilt from a stored end that is still to come.</summary>
    public static TimerClock? Get(string clockID) => mClockMap.GetValueOrDefault(clockID) ?? Restore(clockID);

    /// <inheritdoc cref="Get(string)"/>
    public static TimerClock? Get(int clockID) => Get($"{clockID}");

    public static void Remove(string clockID)
    {
        if (mClockMap.Remove(clockID, out var clock))
        {
            clock.Stop();
        }
    }

    public static void Remove(int clockID) => Remove($"{clockID}");

    /// <summary>Calls an action once after a delay. Gives the id to cancel it by, or -1 for no delay.</summary>
    public static int SetTimeOut(Action onComplete, float milliSeconds)
    {
        if (milliSeconds <= 0)
        {
            Log.Error("TimerManager SetTimeOut time is Zero!");
            return NoTimeOut;
        }

        Add(++timeOutId, milliSeconds / TimerClock.MillisecondsPerSecond).OnComplete += onComplete;
        return timeOutId;
    }

    public static void ClearTimeOut(int clockID) => Remove(clockID);

    public static void Reset() => mClockMap.Keys.ToList().ForEach(Remove);

    /// <summary>Stamps the game clock under a name, for this run only.</summary>
    public static void UpdateIntervalProperty(string property) => mIntervalMap[property] = Clock.Time;

    /// <summary>Seconds of game time since a stamp; zero for a name that was never stamped.</summary>
    public static float GetIntervalProperty(string property) =>
        mIntervalMap.TryGetValue(property, out var stamp) ? Clock.Time - stamp : 0;

    protected override void Update()
    {
        // Handlers add and remove clocks, so the pass walks a snapshot of the ids.
        clockIdList.Clear();
        clockIdList.AddRange(mClockMap.Keys);
        foreach (var id in clockIdList)
        {
            Journal.Guard(mClockMap.GetValueOrDefault(id), static clock => clock?.Update());
        }

        foreach (var id in clockIdList)
        {
            if (mClockMap.GetValueOrDefault(id) is { IsRunning: false })
            {
                Remove(id);
            }
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && Clock.Now - pauseTime is { } away)
        {
            CatchUp(away);
        }

        pauseTime = paused ? Clock.Now : null;
    }

    private static void CatchUp(TimeSpan away)
    {
        Log.Info($"pause second:{away.TotalSeconds}");

        // The device's clock may have been set back meanwhile.
        var seconds = Math.Max(0, (int)away.TotalSeconds);
        foreach (var clock in mClockMap.Values)
        {
            clock.AddPassedSeconds(seconds);
        }
    }

    private static TimerClock? Restore(string clockID)
    {
        var key = EndKey(clockID);
        if (StoredDate.Get(key) is not { } end)
        {
            return null;
        }

        var secondsLeft = (int)(end - Clock.Now).TotalSeconds;
        if (secondsLeft <= 0)
        {
            PrefsManager.DeleteKey(key);
            return null;
        }

        var clock = Add(clockID, secondsLeft);
        clock.OnComplete += () => PrefsManager.DeleteKey(key);
        return clock;
    }

    private static string EndKey(string clockID) => "ClockEnd_" + clockID;
}
