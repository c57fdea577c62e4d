namespace Quillix.Engine;

/// <summary>One state of an <see cref="Animator"/>: tracks that play together, and what starts them.</summary>
public sealed class Animation
{
    /// <summary>The name of a state that is given none, and of no state at all.</summary>
    internal const string Idle = "Idle";

    public string Name { get; set; } = Idle;

    /// <summary>The trigger that plays this state once.</summary>
    public string? Trigger { get; set; }

    /// <summary>The flag that keeps this state playing while it is set.</summary>
    public string? Flag { get; set; }

    public bool Loop { get; set; }

    /// <summary>Whether a triggered state stays in its last pose instead of giving way.</summary>
    public bool Hold { get; set; }

    public List<Track> Tracks { get; } = [];

    internal float Length { get; private set; }

    internal void Bind(Node owner)
    {
        Tracks.ForEach(track => track.Bind(owner));
        Length = Tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max();
    }

    internal void Apply(float time)
    {
        foreach (var track in Tracks)
        {
            track.Apply(Loop && Length > 0 ? time % Length : time);
        }
    }
}
