namespace Quillix.Engine;

/// <summary>Game time, which advances by fixed steps, and the host's wall time.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    // Decimal seconds in floating point may come to a hair over a whole number of steps, which costs no step more.
    private const float StepsForgiven = 0.01f;

    /// <summary>The length of every step, in seconds.</summary>
    public const float DeltaTime = 1f / StepsPerSecond;

    /// <summary>The number of steps begun so far.</summary>
    public static long Frame { get; internal set; }

    /// <summary>Seconds of game time since the start. It stands still while the game is in the background.</summary>
    public static float Time => (float)((double)Frame / StepsPerSecond);

    public static DateTime Now => Stage.Host.Now;

    public static DateTime Today => Now.Date;

    /// <summary>The number of whole steps that cover a duration, forgiving the rounding of decimal seconds.</summary>
    public static int StepsIn(float seconds) => (int)MathF.Ceiling((seconds * StepsPerSecond) - StepsForgiven);
}
