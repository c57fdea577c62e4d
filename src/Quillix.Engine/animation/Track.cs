namespace Quillix.Engine;

/// <summary>What a track drives. Positions are offsets from where the layout put the node.</summary>
public enum TrackProperty
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Alpha,
}

/// <summary>A value at a time, in seconds.</summary>
public readonly record struct Keyframe(float Time, float Value);

/// <summary>The course of one property of one node during an <see cref="Animation"/>.</summary>
public sealed class Track
{
    private float rest;

    /// <summary>The node to drive; the animator's own when none is named.</summary>
    public Node Target { get; set; } = null!;

    public required TrackProperty Property { get; set; }

    /// <summary>In rising order of time.</summary>
    public required Keyframe[] Keys { get; set; }

    /// <summary>The curve from each key to the next.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    private float Value
    {
        get => Property switch
        {
            TrackProperty.X => Target.AnchoredPosition.X,
            TrackProperty.Y => Target.AnchoredPosition.Y,
            TrackProperty.Scale or TrackProperty.ScaleX => Target.Scale.X,
            TrackProperty.ScaleY => Target.Scale.Y,
            TrackProperty.Rotation => Target.Rotation,
            _ => Target.Alpha,
        };
        set
        {
            switch (Property)
            {
                case TrackProperty.X or TrackProperty.Y:
                    Target.AnchoredPosition = Target.AnchoredPosition.With((Axis)Property, value);
                    break;
                case TrackProperty.Scale:
                    Target.SetScale(value);
                    break;
                case TrackProperty.ScaleX or TrackProperty.ScaleY:
                    Target.Scale = Target.Scale.With((Axis)(Property - TrackProperty.ScaleX), value);
                    break;
                case TrackProperty.Rotation:
                    Target.Rotation = value;
                    break;
                default:
                    Target.Alpha = value;
                    break;
            }
        }
    }

    internal void Bind(Node owner)
    {
        Target ??= owner;
        rest = Value;
    }

    internal void Apply(float time) =>
        Value = Sample(time) + (Property is TrackProperty.X or TrackProperty.Y ? rest : 0);

    internal void Restore() => Value = rest;

    private float Sample(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return Keys[^1].Value;
    }
}
