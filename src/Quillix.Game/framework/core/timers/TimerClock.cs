namespace Framework.Manager;

/// <summary>A named count-down that runs a number of cycles and ticks at a fixed period, all in milliseconds.</summary>
/// <param name="delay">The tick period.</param>
public sealed class TimerClock(string id, int delay)
{
    public const int MillisecondsPerSecond = 1000;

    // Cut to 16, so a clock runs about 4% slower than the wall.
    private const int FrameMilliseconds = MillisecondsPerSecond / Clock.StepsPerSecond;

    private readonly int mDelay = delay;
    private int mRoundTotalTime;
    private long mRoundPassedTime;
    private int mCurrentDelay;
    private int mPassedTime;

    /// <summary>Raised at each tick with the fraction of the cycle that is left.</summary>
    public event Action<float>? OnUpdate;

    /// <summary>Raised when the last cycle ends. The clock has let go of all its handlers by then.</summary>
    public event Action? OnComplete;

    /// <summary>Raised at the end of every cycle.</summary>
    public event Action? OnCompleteOnce;

    public string ID { get; } = id;

    public bool IsRunning { get; private set; }

    /// <summary>The cycles to run; zero or less is endless.</summary>
    public int TotalCount { get; private set; }

    public int CompleteCount { get; private set; }

    /// <summary>The milliseconds left in this cycle.</summary>
    public int LeftTime => (int)Math.Clamp(mRoundTotalTime - mRoundPassedTime, 0, int.MaxValue);

    /// <summary>"59:59" below an hour, and "01:00:00" from there on.</summary>
    public string LeftTimeString
    {
        get
        {
            var left = TimeSpan.FromMilliseconds(LeftTime);
            return left.TotalHours < 1 ? $@"{left:mm\:ss}" : $@"{(int)left.TotalHours:00}:{left:mm\:ss}";
        }
    }

    /// <summary>The length of a cycle.</summary>
    public int TotalSeconds
    {
        get => mRoundTotalTime / MillisecondsPerSecond;
        set => mRoundTotalTime = ToMilliseconds(value);
    }

    /// <summary>The fraction of this cycle that is left.</summary>
    public float Progress => mRoundTotalTime > 0 ? (float)LeftTime / mRoundTotalTime : 0;

    public void Start(float totalSeconds, float startSeconds = 0, int repeatCount = 1)
    {
        Stop();
        mRoundTotalTime = ToMilliseconds(totalSeconds);
        mRoundPassedTime = ToMilliseconds(startSeconds);
        TotalCount = repeatCount;
        mCurrentDelay = Math.Min(mDelay, mRoundTotalTime);
        IsRunning = mRoundTotalTime > 0;
        if (!IsRunning)
        {
            FixUpdate();
        }
    }

    public void Stop()
    {
        IsRunning = false;
        mRoundPassedTime = 0;
        mPassedTime = 0;
        CompleteCount = 0;
    }

    /// <summary>A clock that is still paused at the next frame leaves the manager's registry.</summary>
    public void Pause() => IsRunning = false;

    public void Resume() => IsRunning = true;

    public void AddPassedSeconds(int seconds) => mRoundPassedTime += (long)seconds * MillisecondsPerSecond;

    /// <summary>Raises <see cref="OnUpdate"/> between ticks.</summary>
    public void FixUpdate() => OnUpdate?.Invoke(Progress);

    /// <summary>Advances by one frame and says whether the clock still runs.</summary>
    public bool Update()
    {
        if (!IsRunning)
        {
            return false;
        }

        mPassedTime += FrameMilliseconds;
        mRoundPassedTime += FrameMilliseconds;
        if (mPassedTime >= mCurrentDelay || LeftTime == 0)
        {
            Tick();
        }

        return IsRunning;
    }

    // The conversion saturates, at a little under 25 days.
    private static int ToMilliseconds(double seconds) => (int)(seconds * MillisecondsPerSecond);

    private void Tick()
    {
        mPassedTime = Math.Max(0, mPassedTime - mCurrentDelay);
        mCurrentDelay = Math.Min(mDelay, LeftTime);
        if (LeftTime > 0 || EndCycle())
        {
            FixUpdate();
        }
    }

    /// <summary>Says whether another cycle of the same run follows.</summary>
    private bool EndCycle()
    {
        var completed = ++CompleteCount;
        OnCompleteOnce?.Invoke();
        if (CompleteCount != completed)
        {
            // A handler has stopped or restarted the clock.
            return false;
        }

        if (completed == TotalCount)
        {
            Complete();
            return false;
        }

        mRoundPassedTime -= mRoundTotalTime;
        return true;
    }

    private void Complete()
    {
        // Let go first: a handler may start this clock again and give it new handlers.
        var onComplete = OnComplete;
        (OnComplete, OnCompleteOnce, OnUpdate) = (null, null, null);
        Stop();
        onComplete?.Invoke();
    }
}
