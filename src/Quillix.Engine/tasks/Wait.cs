namespace Quillix.Engine;

/// <summary>What a stepwise task yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(
        int frames = 0, bool atEndOfFrame = false, Func<bool>? condition = null, IEnumerable<Wait>? steps = null) =>
        (Frames, AtEndOfFrame, Condition, Steps) = (frames, atEndOfFrame, condition, steps);

    public static Wait NextFrame => new(frames: 1);

    /// <summary>The end of this frame, or of the next one when this frame is already ending.</summary>
    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal int Frames { get; }

    internal bool AtEndOfFrame { get; }

    internal Func<bool>? Condition { get; }

    internal IEnumerable<Wait>? Steps { get; }

    /// <summary>A span of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(frames: Math.Max(1, Clock.StepsIn(seconds)));

    /// <summary>The first later frame on which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(frames: 1, condition: condition);

    /// <summary>Runs other steps as part of this task.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(steps: steps);

    /// <summary>Until a tween has ended or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
