namespace Quillix.Engine;

/// <summary>
/// Plays one of its states at a time: a triggered one to its end, else one whose flag is set, else the one that has
/// neither trigger nor flag. A state that is left puts back what it moved, and each activation starts afresh.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> flags = [];
    private Animation? current;
    private Animation? triggered;
    private int age;

    public List<Animation> States { get; } = [];

    /// <summary>The name of the state that is playing.</summary>
    public string State => (triggered ?? current)?.Name ?? Animation.Idle;

    /// <summary>Plays a trigger's state from its beginning, on the next step that this animator takes.</summary>
    public void SetTrigger(string trigger) => triggered = States.Find(state => state.Trigger == trigger)
        ?? throw new ArgumentException($"'{Node.Path}' has no animation for the trigger '{trigger}'.", nameof(trigger));

    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    protected override void OnCreate() => States.ForEach(state => state.Bind(Node));

    protected override void OnActivate() => Enter(RestingState());

    protected internal override void LateUpdate()
    {
        var time = ++age * Clock.DeltaTime;
        var isBusy = current is { Trigger: not null } && (current.Hold || current.Loop || time <= current.Length);
        var next = triggered ?? (isBusy ? current : RestingState());
        if (next != current || triggered is not null)
        {
            triggered = null;
            Enter(next);
        }
        else
        {
            current?.Apply(time);
        }
    }

    protected override void OnDeactivate()
    {
        triggered = null;
        Enter(null);
    }

    private void Enter(Animation? state)
    {
        current?.Tracks.ForEach(static track => track.Restore());
        (current, age) = (state, 0);
        current?.Apply(0);
    }

    private Animation? RestingState()
    {
        Animation? resting = null;
        foreach (var state in States)
        {
            if (state.Flag is not null && flags.Contains(state.Flag))
            {
                return state;
            }

            resting ??= state is { Flag: null, Trigger: null } ? state : null;
        }

        return resting;
    }
}
