namespace Quillix.Engine;

/// <summary>A behaviour on a node. Override the steps that it needs.</summary>
public abstract class Component
{
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component takes no steps, but its running tasks go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between the activate and the deactivate step.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsStepping { get; set; }

    /// <summary>
    /// Starts a stepwise task, which runs up to its first wait at once and ends with this node's activity.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopTasks() => Routine.StopAll(this);

    /// <inheritdoc cref="Node.Find(string)"/>
    protected Node Find(string path) => Node.Find(path);

    /// <inheritdoc cref="Node.Find{T}(string)"/>
    protected T Find<T>(string path)
        where T : class => Node.Find<T>(path);

    /// <summary>Runs once, when the node first becomes active. Its whole layout exists by then.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the component becomes enabled on an active node.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Runs once, before the first per-frame step.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>Runs each frame after all updates, tasks and tweens.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs on active nodes when the game goes to the background and when it returns.</summary>
    protected internal virtual void OnAppPause(bool paused)
    {
    }

    /// <summary>Runs on active nodes when the game quits.</summary>
    protected internal virtual void OnAppQuit()
    {
    }

    /// <summary>Runs whichever steps bring the component into line with its node's activity.</summary>
    internal void Refresh()
    {
        if (!isCreated && Node is { IsActiveInScene: true })
        {
            isCreated = true;
            Journal.Guard(this, static component => component.OnCreate());
        }

        // The create step may have hidden the node again.
        var shouldLive = isCreated && Enabled && Node.IsActiveInScene;
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (shouldLive)
        {
            Lifecycle.Enter(this);
            Journal.Guard(this, static component => component.OnActivate());
        }
        else
        {
            Journal.Guard(this, static component => component.OnDeactivate());
        }
    }

    internal void Retire()
    {
        Enabled = false;
        StopTasks();
        if (isCreated)
        {
            Journal.Guard(this, static component => component.OnDestroy());
        }
    }
}
