using System.Runtime.InteropServices;

namespace Quillix.Engine;

/// <summary>
/// The pointer, the back key and the tilt as they stand in this step. The host reports events at any time between
/// steps; each step takes at most one press, release or back press, so that none is lost, and every move that came
/// before the next of them, so that a slow frame never runs the game's update once for each move.
/// </summary>
public static class Input
{
    /// <summary>The acceleration, in g, that a key or a held pointer stands for.</summary>
    public const float FullTilt = 0.05f;

    /// <summary>A pointer held for longer than this is tilting rather than tapping.</summary>
    public const float TapSeconds = 0.25f;

    private static readonly Queue<(Change Change, Vector2 Value)> Reported = new();
    private static readonly List<Vector2> Path = [];
    private static bool wentDown;
    private static bool wentUp;
    private static bool isHeld;
    private static bool backPressed;
    private static long pressFrame;

    private enum Change
    {
        Move,
        Press,
        Release,
        Wheel,
        Back,
    }

    /// <summary>The pointer's place in the world.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// Every place that the host reported the pointer at in this step, in order and from the press on, ending at
    /// <see cref="PointerPosition"/>; that place alone when the pointer did not move. A frame that came late thus
    /// still shows the way that the pointer went.
    /// </summary>
    public static ReadOnlySpan<Vector2> PointerPath => CollectionsMarshal.AsSpan(Path);

    /// <summary>True from the step of the press up to the step before the release.</summary>
    public static bool PointerIsHeld => isHeld && !IsCaptured;

    public static bool PointerWentUp => wentUp && !IsCaptured;

    /// <summary>The game time since the last press.</summary>
    public static float SecondsSincePress => (Clock.Frame - pressFrame) * Clock.DeltaTime;

    public static bool BackWasPressed => backPressed && !IsCaptured;

    /// <summary>The sideways acceleration: negative to the left.</summary>
    public static float Tilt => FullTilt * (IsCaptured ? 0 : TiltKeys != 0 ? TiltKeys : PointerSide);

    /// <summary>Set by the host: -1 while a key tilts to the left, 1 to the right, else 0.</summary>
    public static int TiltKeys { get; set; }

    /// <summary>The number of live <see cref="InputCapture"/> components.</summary>
    internal static int Captures { get; set; }

    private static bool IsCaptured => Captures > 0;

    private static int PointerSide => isHeld && SecondsSincePress > TapSeconds ? Math.Sign(PointerPosition.X) : 0;

    public static void ReportMove(Vector2 position) => Reported.Enqueue((Change.Move, position));

    public static void ReportPress(Vector2 position) => Reported.Enqueue((Change.Press, position));

    public static void ReportRelease(Vector2 position) => Reported.Enqueue((Change.Release, position));

    /// <summary>Reports a turn of the mouse wheel; positive notches scroll towards the top.</summary>
    public static void ReportWheel(float notches) => Reported.Enqueue((Change.Wheel, new(0, notches)));

    public static void ReportBack() => Reported.Enqueue((Change.Back, default));

    internal static void Advance()
    {
        wentDown = wentUp = backPressed = false;
        var (moved, notches) = (false, 0f);
        Path.Clear();

        while (!wentDown && !wentUp && Reported.TryPeek(out var next) && !WaitsForNextStep(next.Change))
        {
            Reported.Dequeue();
            switch (next.Change)
            {
                case Change.Back:
                    backPressed = true;
                    break;
                case Change.Wheel:
                    notches += next.Value.Y;
                    break;
                case Change.Press when !isHeld:
                    // Where the pointer wandered before it went down is no part of the way that it was held.
                    Path.Clear();
                    (PointerPosition, wentDown, isHeld, pressFrame) = (next.Value, true, true, Clock.Frame);
                    break;
                case Change.Release when isHeld:
                    (PointerPosition, wentUp, isHeld) = (next.Value, true, false);
                    break;
                default:
                    (PointerPosition, moved) = (next.Value, true);
                    break;
            }

            if (next.Change is not (Change.Back or Change.Wheel))
            {
                Path.Add(PointerPosition);
            }
        }

        if (Path.Count == 0)
        {
            Path.Add(PointerPosition);
        }

        PointerRouter.Route(PointerPosition, moved, wentDown, wentUp, notches);

        // A release after a move waits, so that a quick drag is seen at its last place; a second back press waits,
        // so that each is heard.
        bool WaitsForNextStep(Change change) =>
            change switch
            {
                Change.Release => moved,
                Change.Back => backPressed,
                _ => false,
            };
    }
}
