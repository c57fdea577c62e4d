namespace Quillix.Engine;

/// <summary>
/// A value on its way to another. It goes on while its node is inactive and vanishes when the node is destroyed.
/// Of two tweens on one property the later wins.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private readonly Node owner;
    private readonly int steps;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? onComplete;
    private Ease ease = Engine.Ease.OutQuad;
    private long age;
    private int rounds = 1;
    private bool backAndForth;

    /// <param name="owner">The node whose destruction or <see cref="KillAll"/> ends the tween.</param>
    /// <param name="seconds">The length of one round.</param>
    /// <param name="begin">Runs when the delay is over: reads the start value and says how to apply progress.</param>
    public Tween(Node owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.begin) = (owner, begin);
        steps = Math.Max(1, Clock.StepsIn(seconds));
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Hands each value between two numbers to a callback.</summary>
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        age = -Clock.StepsIn(seconds);
        return this;
    }

    /// <summary>Plays a number of rounds, each from the start.</summary>
    public Tween Repeat(int count = Forever)
    {
        rounds = count;
        return this;
    }

    /// <summary>Plays a number of rounds, every second one backwards.</summary>
    public Tween BackAndForth(int count = Forever)
    {
        backAndForth = true;
        return Repeat(count);
    }

    /// <summary>Adds an action for when the tween has reached its end. A killed tween skips it.</summary>
    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    public void Kill() => IsRunning = false;

    internal static void KillAll(Node owner)
    {
        // A loop rather than a lambda, which would capture the owner anew at every call.
        foreach (var tween in Running)
        {
            tween.IsRunning &= tween.owner != owner;
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        IsRunning &= !owner.IsDestroyed;
        if (!IsRunning || ++age <= 0)
        {
            return;
        }

        try
        {
            var (round, step) = Math.DivRem(age - 1, steps);
            var t = (step + 1f) / steps;
            apply ??= begin();
            apply(ease.At(backAndForth && round % 2 == 1 ? 1 - t : t));
            if (IsRunning && age == (long)rounds * steps)
            {
                Kill();
                onComplete?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Kill();
            Journal.Report(exception);
        }
    }
}
