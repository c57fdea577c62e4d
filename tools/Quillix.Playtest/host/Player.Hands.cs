namespace Quillix.Playtest;

// The player acts through the pointer alone, so what is hidden, covered or disabled cannot be pressed. A path names
// active nodes by its tail: "Header/Back" finds "Canvas/ScreenLayer/Main/Header/Back".
public sealed partial class Player
{
    private const int FramesPerStroke = 4;

    /// <summary>Every text that is in the scene and not faded away.</summary>
    public IEnumerable<string> Texts =>
        Stage.Root.GetAll<Text>().Where(text => text.IsLive && IsVisible(text.Node)).Select(text => text.Value);

    /// <summary>Whether a node is in the scene, not faded away and not shrunk to nothing.</summary>
    public bool Sees(string path) => Stage.SearchAll(path).Any(IsVisible);

    /// <summary>The last active node at a path, which is the one in front.</summary>
    public Node Find(string path) =>
        Stage.SearchAll(path).LastOrDefault() ?? throw new PlaytestException($"There is no '{path}' in the scene.");

    /// <summary>The first text on or below the node at a path.</summary>
    public string Read(string path) => Find(path).GetAll<Text>().First(text => text.IsLive).Value;

    public bool CanTap(string path) => Stage.SearchAll(path).Any(CanTap);

    public bool CanTap(Node node) =>
        node.TryGet<Button>() is null or { IsLive: true, Interactable: true }
        && IsVisible(node)
        && PointerRouter.HitTest(node.WorldRect.Center) is { } hit
        && (hit.IsWithin(node) || IsFaceOf(hit, node));

    /// <summary>Waits until a node can be pressed and has stopped rushing about, then clicks its middle.</summary>
    public void Tap(string path) => Tap(() => Stage.SearchAll(path).LastOrDefault(CanTap), path);

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node node) => Tap(() => CanTap(node) ? node : null, node.Path);

    public void TapAt(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Press(Vector2 position)
    {
        Input.ReportPress(position);
        Step();
    }

    /// <summary>Moves the pointer in a straight line to a place in the world.</summary>
    public void MoveTo(Vector2 position, int frames = FramesPerStroke)
    {
        var start = Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.ReportMove(Vector2.Lerp(start, position, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Input.ReportRelease(Input.PointerPosition);
        Step();
    }

    /// <summary>Presses at the first place in the world, passes the others and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> path, int framesPerStroke = FramesPerStroke)
    {
        Press(path[0]);
        foreach (var position in path.Skip(1))
        {
            MoveTo(position, framesPerStroke);
        }

        Release();
    }

    /// <summary>
    /// Presses at the first place, passes the others and lets go, all before the next step, as a person does while the
    /// game stalls; then gives the steps that take in the press, the moves and the release.
    /// </summary>
    public void DragAtOnce(IReadOnlyList<Vector2> path)
    {
        const int stepsToTakeItIn = 3;
        Input.ReportPress(path[0]);
        foreach (var position in path.Skip(1))
        {
            Input.ReportMove(position);
        }

        Input.ReportRelease(path[^1]);
        Step(stepsToTakeItIn);
    }

    public void TurnWheel(Vector2 position, float notches)
    {
        Input.ReportMove(position);
        Input.ReportWheel(notches);
        Step();
    }

    public void PressBack()
    {
        Input.ReportBack();
        Step();
    }

    /// <summary>Holds a tilt key: -1 is left and 1 is right.</summary>
    public void Tilt(int direction, float seconds)
    {
        Input.TiltKeys = direction;
        Wait(seconds);
        Input.TiltKeys = 0;
    }

    private static bool IsVisible(Node? node) =>
        node is null || (node is { Alpha: > 0, Scale: { X: not 0, Y: not 0 } } && IsVisible(node.Parent));

    /// <summary>Whether a node, such as a label, lies on a control and leaves the pointer to it.</summary>
    private static bool IsFaceOf(Node control, Node node) =>
        node.IsWithin(control)
        && node.TryGet<IPointerHandler>() is null
        && node.GetAbove<IPointerHandler>() == control.TryGet<IPointerHandler>();

    private void Tap(Func<Node?> find, string name)
    {
        const float calmSpeed = 3 / Stage.UnitsPerWorldUnit;
        Rect? before = null;
        WaitUntil(IsCalm, wish: $"a chance to tap '{name}'");
        TapAt(before!.Value.Center);

        bool IsCalm()
        {
            var last = before;
            before = find()?.WorldRect;
            return (last, before) is ({ } a, { } b)
                && Vector2.Distance(a.Min, b.Min) + Vector2.Distance(a.Max, b.Max) < calmSpeed;
        }
    }
}
