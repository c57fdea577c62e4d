namespace Quillix.Engine;

/// <summary>
/// One attribute, ready to be applied to each copy of a layout. Plain values are read once; references to other
/// nodes and to handlers are looked up in each copy.
/// </summary>
internal sealed class Assignment
{
    private readonly Setting setting;
    private readonly Member member;
    private readonly object? value;

    public Assignment(Setting setting, Member member, LayoutValues values)
    {
        (this.setting, this.member) = (setting, member);
        var itemType = member.Type.GetElementType() ?? member.Type;
        if (itemType != typeof(Node) && itemType != typeof(Action) && !itemType.IsSubclassOf(typeof(Component)))
        {
            value = Reading(setting, () => values.Parse(member.Type, setting.Value));
        }
    }

    public Member Member => member;

    /// <summary>Runs a parser and gives its failure the place of the attribute.</summary>
    public static T Reading<T>(Setting setting, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            throw new LayoutException(setting.Place, $"{setting.Name}: {exception.Message}");
        }
    }

    public void Apply(object target, Node node) => member.Set(target, value ?? member.Type switch
    {
        { IsArray: true } list => LayoutValues.ParseList(
            list.GetElementType()!, setting.Value, path => FindReference(list.GetElementType()!, path, node)),
        var type when type == typeof(Action) => FindHandler(node),
        var type => FindReference(type, setting.Value, node),
    });

    // A path is tried from the node itself and then from each of its ancestors.
    private object FindReference(Type type, string path, Node from)
    {
        var node = Lineage(from).Select(start => start.TryFind(path)).FirstOrDefault(found => found is not null)
            ?? throw new LayoutException(setting.Place, $"{setting.Name}: There is no node '{path}'.");
        return type == typeof(Node)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new LayoutException(setting.Place, $"{setting.Name}: '{path}' has no {type.Name}.");
    }

    // "Method" is looked for on the node and its ancestors; "Path:Method" starts at another node.
    private Action FindHandler(Node from)
    {
        var (start, name) = setting.Value.Split(':') is [var path, var method]
            ? ((Node)FindReference(typeof(Node), path, from), method)
            : (from, setting.Value);
        return Lineage(start)
            .SelectMany(node => node.Components)
            .Select(component => component.GetType().GetMethod(name, []) is { } handler
                ? (Action?)Delegate.CreateDelegate(typeof(Action), component, handler, throwOnBindFailure: false)
                : null)
            .FirstOrDefault(handler => handler is not null)
            ?? throw new LayoutException(setting.Place, $"{setting.Name}: There is no handler '{name}'.");
    }

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }
}
