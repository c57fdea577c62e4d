using System.Collections.Concurrent;

namespace Quillix.Engine;

/// <summary>The one scene of a run and its frame loop. The host opens it, steps it, and closes it.</summary>
public static class Stage
{
    /// <summary>The size of the canvas in layout units, whatever the size of the window.</summary>
    public static readonly Vector2 Size = new(720, 1280);

    /// <summary>Layout units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 128;

    private const float CanvasDepth = 90;

    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<Node> Doomed = [];
    private static IHost? host;

    /// <summary>Raised now and then while the game is in the background, for the little that goes on there.</summary>
    public static event Action? Idled;

    /// <summary>
    /// Raised when all of a step's or an idle's work is done, and before its frame is shown: the one moment at which
    /// the game's state is whole.
    /// </summary>
    public static event Action? FrameEnded;

    public static IHost Host => host ?? throw new InvalidOperationException("The stage has not been opened.");

    public static bool IsOpen => host is not null;

    public static bool IsPaused { get; private set; }

    public static Mixer Mixer { get; } = new();

    /// <summary>The top of the scene. It covers the canvas, and its centre is the origin of the world.</summary>
    public static Node Root { get; } = Node.CreateRoot(Size, 1 / UnitsPerWorldUnit, CanvasDepth);

    public static void Open(IHost host)
    {
        Stage.host = host;
        Dice.Source = new Random(host.Seed);
    }

    /// <summary>Finds the first active node of the scene that a path such as "Header/Back" ends at.</summary>
    public static Node? Search(string path) => SearchAll(path).FirstOrDefault();

    /// <summary>Every active node of the scene that a path ends at, in tree order.</summary>
    public static IEnumerable<Node> SearchAll(string path)
    {
        var start = path.Split('/', 2);
        return Root.Descendants()
            .Where(node => node.Name == start[0])
            .Select(node => start is [_, var rest] ? node.TryFind(rest) : node)
            .OfType<Node>()
            .Where(node => node.IsActiveInScene);
    }

    /// <summary>Runs an action on the main thread at the start of the next step. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Advances the game by one frame.</summary>
    public static void Step()
    {
        Clock.Frame++;
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Journal.Guard(action);
        }

        Lifecycle.StartPending();
        Input.Advance();
        Lifecycle.Update();
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();
        Lifecycle.LateUpdate();
        Routine.ResumeAll(endOfFrame: true);
        Lifecycle.StartPending();
        RemoveDoomed();
        Journal.Guard(FrameEnded);
    }

    /// <summary>Tells the scene that the game goes to the background or returns. No step runs in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Broadcast(component => component.OnAppPause(paused));
        }
    }

    /// <summary>Takes the place of <see cref="Step"/> while the game is in the background.</summary>
    public static void Idle()
    {
        Journal.Guard(Idled);
        Journal.Guard(FrameEnded);
    }

    /// <summary>Runs the quit handlers.</summary>
    public static void Close() => Broadcast(component => component.OnAppQuit());

    internal static void Doom(Node node) => Doomed.Add(node);

    private static void RemoveDoomed()
    {
        // Destroy steps may doom further nodes.
        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }

    private static void Broadcast(Action<Component> message)
    {
        foreach (var component in Root.GetAll<Component>().Where(component => component.Node.IsActiveInScene).ToList())
        {
            Journal.Guard(component, message);
        }
    }
}
