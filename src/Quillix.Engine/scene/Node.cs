namespace Quillix.Engine;

/// <summary>
/// An object of the scene: a named rectangle in a tree, with components that give it looks and behaviour.
/// </summary>
public sealed partial class Node
{
    private static readonly Stack<List<Component>> SpareLists = new();

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes a node that lies outside the scene, and so is not active, until it is given a parent.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent is not null)
        {
            SetParent(parent);
        }
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. It is active in the scene when all its ancestors are switched on too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The opacity of this node and of everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the node and everything below it are cut to its rectangle.</summary>
    public bool Clip { get; set; }

    /// <summary>
    /// Whether the rectangle keeps the pointer from what lies behind it. Buttons and the like always do.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The place among the parent's children. Later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The part of a layout that this node was made from, if any.</summary>
    internal NodePlan? Plan { get; init; }

    /// <summary>
    /// Uses this node as a template: makes an active copy under a parent, as the layout describes the node rather
    /// than as it stands now.
    /// </summary>
    public Node CopyTo(Node parent)
    {
        var plan = Plan ?? throw new InvalidOperationException($"'{Path}' was not made from a layout.");
        var copy = plan.Create();

        // Its attributes may refer to nodes above it, and must be set before it comes to life.
        copy.Active = false;
        copy.SetParent(parent);
        plan.Fill(copy);
        copy.Active = true;
        return copy;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes this the last child of a node, keeping either its local values or its place in the world.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        var (position, rotation, scale) = (Position, WorldRotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPlace && parent is { WorldScale: { X: not 0, Y: not 0 } parentScale })
        {
            (Position, WorldRotation, Scale) = (position, rotation, scale / parentScale);
        }

        RefreshActivity();
    }

    /// <summary>Follows a path of child names, active or not. The name ".." leads to the parent.</summary>
    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = name == ".." ? node?.Parent : node?.children.Find(child => child.Name == name);
        }

        return node;
    }

    /// <summary>The node at a path of child names, which must exist.</summary>
    public Node Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>The component of the node at a path of child names, which must exist.</summary>
    public T Find<T>(string path)
        where T : class => Find(path).Get<T>();

    /// <summary>This node and all below it, active or not, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its create and activate steps run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void Remove(Component component)
    {
        if (components.Remove(component))
        {
            component.Retire();
        }
    }

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, active or not.</summary>
    public IEnumerable<T> GetAll<T>() => Descendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public void DestroyChildren() => children.ForEach(Stage.Doom);

    public override string ToString() => Path;

    internal static Node CreateRoot(Vector2 size, float scale, float depth) =>
        new("") { SizeDelta = size, Scale = new(scale), LocalZ = depth, IsActiveInScene = true };

    internal void DestroyNow()
    {
        SetParent(null);
        foreach (var node in Descendants().Where(node => !node.IsDestroyed).ToList())
        {
            node.IsDestroyed = true;
            Array.ForEach([.. node.components], component => component.Retire());
        }
    }

    private void RefreshActivity()
    {
        var active = Active && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
        {
            return;
        }

        // All flags change before any step runs, so that a step sees the whole subtree in its new state. A step may
        // switch other nodes in turn, so each change takes a list of its own, and gives it back for the next.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        Mark(active, affected);
        if (!active)
        {
            Routine.StopOrphans();
        }

        foreach (var component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void Mark(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
            {
                child.Mark(active, affected);
            }
        }
    }
}
