namespace Framework.Components;

/// <summary>
/// Makes the particle systems on and below its node one effect of the interface, which plays for a counted number of
/// loops and sorts in front of its surroundings. Effects with the same <see cref="Id"/> share one clock: they complete
/// together, and stopping one takes the completion from all.
/// </summary>
public sealed partial class UIParticle : Component
{
    private const int TickMilliseconds = 1000;
    private const float DesignAspect = 9f / 16;

    /// <summary>Whether the effect plays each time its node becomes active.</summary>
    public bool AutoPlay;

    /// <summary>Whether <see cref="ParticleManager"/> destroys the effect after its last loop.</summary>
    public bool AutoClear;

    /// <summary>The loops of the last request; 0 or less is endless.</summary>
    public int LoopCount;

    public bool isDebug;

    private ParticleSystem[] particleSystems = [];
    private Action? playCallback;
    private float stageScaleFactor = 1;
    private bool isInited;

    /// <summary>What has been asked of the effect since its node last became active or inactive.</summary>
    public enum Request
    {
        None = -1,
        Stop,
        Play,
    }

    /// <summary>The key of the effect's clock; the node's name unless set.</summary>
    public string Id
    {
        get => field ??= Node.Name;
        set;
    }

    public Request PlayingState { get; private set; } = Request.None;

    /// <summary>The seconds of one loop: the longest round among the systems.</summary>
    public float Duration => Node.GetAll<ParticleSystem>().Select(system => system.Duration).DefaultIfEmpty().Max();

    public float ScaleFactor
    {
        get;
        set
        {
            field = value;
            ApplyScale();
        }
    } = 1;

    /// <summary>Plays a number of loops, or endlessly. An early request waits for the first activation.</summary>
    public void Play(int loopCount = 0, Action? onComplete = null)
    {
        InfoLog(nameof(Play));
        (PlayingState, LoopCount, playCallback) = (Request.Play, loopCount, onComplete);
        if (!isInited)
        {
            return;
        }

        InitStageScale();
        foreach (var system in particleSystems)
        {
            SetShown(system, true);
            system.Play();
        }

        // An effect that is restarted while it plays still completes only once.
        var clock = TimerManager.Add(Id, Duration, 0, loopCount, TickMilliseconds);
        clock.OnComplete -= OnPlayComplete;
        clock.OnComplete += OnPlayComplete;
    }

    public void Stop()
    {
        InfoLog(nameof(Stop));
        PlayingState = Request.Stop;
        if (!isInited)
        {
            return;
        }

        foreach (var system in particleSystems)
        {
            system.Stop();
            system.Clear();
            SetShown(system, false);
        }

        TimerManager.Remove(Id);
    }

    /// <summary>Stops the effect and destroys its node.</summary>
    public void Clear()
    {
        Stop();
        particleSystems = [];
        Node.Destroy();
    }

    public void ClearFromManager() => ParticleManager.Clear(Id);

    protected override void Start()
    {
        InfoLog(nameof(Start));
        particleSystems = [.. Node.GetAll<ParticleSystem>()];
        Array.ForEach(particleSystems, system => system.PlayOnActivate = false);
        isInited = true;
        InitSorting();
        InitStageScale();
        AutoPlayParticle(true);
    }

    protected override void OnActivate()
    {
        // Before the start step there is nothing to play yet, and an early request must stay pending.
        if (isInited)
        {
            AutoPlayParticle(true);
            PlayingState = Request.None;
        }
    }

    protected override void OnDeactivate()
    {
        AutoPlayParticle(false);
        PlayingState = Request.None;
    }

    private void AutoPlayParticle(bool isEnable)
    {
        if (isEnable && (PlayingState == Request.Play || (PlayingState == Request.None && AutoPlay)))
        {
            Play(LoopCount, playCallback);
        }
        else
        {
            Stop();
        }
    }

    private void OnPlayComplete()
    {
        InfoLog("Play Complete");
        if (LoopCount != 0 && AutoClear)
        {
            ClearFromManager();
        }
        else if (LoopCount != 0)
        {
            Stop();
        }

        playCallback?.Invoke();
    }

    // Hiding the effect's own node would switch this component off with it.
    private void SetShown(ParticleSystem system, bool shown)
    {
        if (system.Node != Node)
        {
            system.Node.Active = shown;
        }
    }

    private void InitStageScale()
    {
        stageScaleFactor = Math.Min(1, Stage.Size.X / Stage.Size.Y / DesignAspect);
        ApplyScale();
    }

    // A system inside another one inherits the scale.
    private void ApplyScale()
    {
        foreach (var system in particleSystems)
        {
            var isNested = particleSystems.Contains(system.Node.Parent?.GetAbove<ParticleSystem>());
            system.Node.SetScale(isNested ? 1 : ScaleFactor * stageScaleFactor);
        }
    }

    private void InfoLog(string type)
    {
        if (isDebug && Node.Parent?.Name == "NextButton")
        {
            Log.Warn($"{type}: id:{Id},PlayingState:{(int)PlayingState},hasInit:{isInited}");
        }
    }
}
