namespace Framework.Util;

/// <summary>Finds, makes, measures and removes nodes.</summary>
public static class SceneObjectUtil
{
    private const string ModalBlocker = "ModalBlocker";
    private const string RootCanvas = "Canvas";

    /// <summary>The node at a path with "/" in it, or else the first one of that name at or below the root.</summary>
    public static Node? FindChild(Node root, string objName) => objName.Contains('/')
        ? root.TryFind(objName)
        : root.Descendants().FirstOrDefault(node => node.Name == objName);

    /// <summary>The named child's component, or, without such a child, the first one at or below the root.</summary>
    public static T? FindChildComponent<T>(Node root, string? objName = null)
        where T : Component => objName is not null && FindChild(root, objName) is { } child
        ? child.TryGet<T>()
        : root.GetAll<T>().FirstOrDefault();

    public static T? FindChildComponentByPath<T>(Node parent, string objPath)
        where T : Component => parent.TryFind(objPath)?.TryGet<T>();

    /// <summary>The first such component on a node of that name anywhere in the scene, active or not.</summary>
    public static T? FindSceneComponent<T>(string name)
        where T : Component => Stage.Root.GetAll<T>().FirstOrDefault(component => component.Node.Name == name);

    public static Node? GetChildAtIndex(Node parent, int index) => parent.Children.ElementAtOrDefault(index);

    /// <summary>Makes a node with one component, named after that component unless a name is given.</summary>
    public static T AddChild<T>(
        Node parent, float x = 0, float y = 0, float width = 0, float height = 0, string? name = null)
        where T : Component, new() =>
        new Node(name ?? typeof(T).Name, parent) { LocalPosition = new(x, y), Size = new(width, height) }.Add<T>();

    /// <summary>The dark sheet that covers a parent and catches every touch. A parent has at most one.</summary>
    public static Image AddModalBlocker(Node parent, Action? onClick, float alpha)
    {
        if (parent.TryFind(ModalBlocker)?.TryGet<Image>() is { } existing)
        {
            return existing;
        }

        var blocker = AddChild<Image>(parent, name: ModalBlocker);
        blocker.Color = Color.Black with { A = alpha };
        blocker.Node.Stretch();
        UIEventListener.Get(blocker.Node).onClick = _ => onClick?.Invoke();
        return blocker;
    }

    /// <summary>The active node that holds the layers, made if the scene has none.</summary>
    public static Node CheckRootCanvasAndEventSystem()
    {
        var canvas = Stage.Root.TryFind(RootCanvas) ?? new Node(RootCanvas, Stage.Root) { Size = Stage.Size };
        canvas.Active = true;
        return canvas;
    }

    /// <summary>Takes a node out of the scene at once, lets go of its pictures and effects, and destroys it.</summary>
    public static void DestroyObject(Node? obj)
    {
        if (obj is null)
        {
            return;
        }

        foreach (var image in obj.GetAll<Image>())
        {
            (image.Sprite, image.Grey) = (null, false);
        }

        foreach (var effect in obj.GetAll<UIParticle>())
        {
            effect.ClearFromManager();
        }

        obj.Active = false;
        obj.SetParent(null);
        obj.Destroy();
    }

    public static void CopyTransform(Node fromGo, Node toGo)
    {
        (toGo.AnchorMin, toGo.AnchorMax, toGo.Pivot) = (fromGo.AnchorMin, fromGo.AnchorMax, fromGo.Pivot);
        (toGo.AnchoredPosition, toGo.SizeDelta) = (fromGo.AnchoredPosition, fromGo.SizeDelta);
        (toGo.LocalZ, toGo.WorldRotation, toGo.Scale) = (fromGo.LocalZ, fromGo.WorldRotation, fromGo.Scale);
    }

    /// <summary>Whether a node shows in a viewport, or on the screen: in part, or with no edge touching.</summary>
    public static bool CheckScreenOverlap(Node elem, Node? viewport = null, bool fullInside = false)
    {
        var screenLessRim = Rect.Around(Vector2.Zero, (Stage.Size - new Vector2(2)) / Stage.UnitsPerWorldUnit);
        var (inner, outer) = (elem.WorldRect, viewport?.WorldRect ?? screenLessRim);
        return fullInside
            ? Vector2.GreaterThanAll(inner.Min, outer.Min) && Vector2.LessThanAll(inner.Max, outer.Max)
            : inner.Overlaps(outer);
    }

    /// <summary>Where a place in the world lies on a canvas that fills the screen, measured from its pivot.</summary>
    public static Vector2 WorldToCanvasPosition(Node canvas, Vector2 position)
    {
        var screen = Stage.Root.WorldRect;
        return (((position - screen.Min) / screen.Size) - canvas.Pivot) * canvas.Size;
    }

    /// <summary>The box in the world around all that is drawn at or below a node; empty when nothing is.</summary>
    public static Rect GetTransformWorldBounds(Node transform) => transform.GetAll<Graphic>()
        .Where(graphic => graphic.Node.IsActiveInScene)
        .Select(graphic => graphic.Node.WorldRect)
        .DefaultIfEmpty(Rect.Around(transform.Position, Vector2.Zero))
        .Aggregate((bounds, next) => bounds.Union(next));
}
