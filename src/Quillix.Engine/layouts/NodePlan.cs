/*
 * Compiles an expanded layout element into steps that can be replayed for each copy. The
 * constructor picks the component types, parses the node's own attributes into delayed actions,
 * hands the rest to the components' ObjectPlans and recurses into the children. Create must run
 * over the whole tree before Fill, and Fill must get the node that this same plan created, because
 * it pairs plans with components and children by position.
 */
namespace Quillix.Engine;

/// <summary>How to make one node of a layout and all below it. Making the plan checks every name and value.</summary>
internal sealed class NodePlan
{
    // In the order in which they must be applied.
    private static readonly string[] NodeAttributes =
    [
        "name", "active", "alpha", "clip", "blocksPointer", "scale", "rotation",
        "pivot", "anchor", "stretch", "size", "width", "height", "at",
    ];

    private readonly string tag;
    private readonly List<Action<Node>> shaping = [];
    private readonly List<ObjectPlan> components;
    private readonly List<(ObjectPlan State, List<ObjectPlan> Tracks)> animations = [];
    private readonly List<NodePlan> children = [];

    public NodePlan(Markup element, LayoutValues values)
    {
        tag = element.Tag;
        components = [.. ComponentTypesOf(element).Select(type => new ObjectPlan(type, values))];

        // A picture is as large as its sprite unless the layout says otherwise.
        if (components.Exists(plan => plan.Type == typeof(Image))
            && element.Settings.Find(s => s.Name == "sprite") is { } sprite)
        {
            var size = Assignment.Reading(sprite, () => (Sprite)values.Parse(typeof(Sprite), sprite.Value)).Size;
            // Being first in the list, this size gives way to one from the layout: on a node that
            // is not stretched, a 64 by 32 sprite with width="100" becomes 100 by 32.
            shaping.Add(node => node.SizeDelta = size);
        }

        // Names outside the array have index -1 and come first, in written order. The rest follow
        // the array, so that anchors are settled before Resize checks them and "width" is applied
        // over "size": size="10 20" with width="50" gives 50 by 20, whichever is written first.
        foreach (var setting in element.Settings.OrderBy(setting => Array.IndexOf(NodeAttributes, setting.Name)))
        {
            // A node attribute wins over a component member of the same name; the form
            // "Type.member" still reaches the component.
            if (NodeAttributes.Contains(setting.Name))
            {
                // The value is parsed now and only the returned action waits for a node, so a bad
                // value fails before any node is made.
                shaping.Add(Assignment.Reading(setting, () => PlanShaping(setting, values)));
            }
            else if (setting.Name != "component")
            {
                ObjectPlan.Offer(setting, components);
            }
        }

        // Must follow the loop, since the offers made there are what count as setting a member.
        components.ForEach(plan => plan.CheckRequired(element.Place));
        foreach (var child in element.Children)
        {
            if (child.Tag == nameof(Animation))
            {
                // Children of an Animation are read as tracks, whatever their tags. The Animation
                // itself stays out of the children list, which has to match node.Children by
                // index.
                var tracks = child.Children.ConvertAll(track => ObjectPlan.For<Track>(track, values));
                animations.Add((ObjectPlan.For<Animation>(child, values), tracks));
            }
            else
            {
                children.Add(new NodePlan(child, values));
            }
        }
    }

    /// <summary>Makes the nodes and their blank components, outside the scene.</summary>
    public Node Create(Node? parent = null)
    {
        var node = new Node(tag, parent) { Plan = this };
        shaping.ForEach(shape => shape(node));
        components.ForEach(plan => node.Add(plan.Create<Component>()));
        children.ForEach(child => child.Create(node));
        return node;
    }

    /// <summary>Sets the attributes, now that every node they may refer to exists.</summary>
    public void Fill(Node node)
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Fill(node.Components[i], node);
        }

        foreach (var (state, tracks) in animations)
        {
            // Each copy gets Animation and Track objects of its own. The Animator is there to be
            // found because ComponentTypesOf adds one for an Animation child.
            var animation = state.Fill(new Animation(), node);
            animation.Tracks.AddRange(tracks.Select(track => track.Fill(track.Create<Track>(), node)));
            node.Get<Animator>().States.Add(animation);
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Fill(node.Children[i]);
        }
    }

    /// <summary>
    /// The tag is the first candidate, and "Node" stands for no component. Order matters, because
    /// ObjectPlan.Offer gives an unqualified attribute to the first type that has such a member.
    /// </summary>
    private static List<Type> ComponentTypesOf(Markup element)
    {
        var names = element.Settings.Where(setting => setting.Name == "component")
            .SelectMany(setting => setting.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Prepend(element.Tag)
            .Where(name => name != nameof(Node));
        var types = names
            .Select(name => ComponentTypes.Find(name)
                ?? throw new LayoutException(element.Place, $"There is no type '{name}'."))
            .ToList();

        if (element["sprite"] is not null && !types.Exists(type => type.IsSubclassOf(typeof(Graphic))))
        {
            // Goes in front so that Image is offered each attribute first. A ParticleSystem is
            // itself a Graphic with a sprite, so it gets no Image.
            types.Insert(0, typeof(Image));
        }

        if (element.Children.Exists(child => child.Tag == nameof(Animation)))
        {
            types.Add(typeof(Animator));
        }

        // A type named twice, or an Animator written beside an Animation child, still gives one
        // component, at its first position.
        return [.. types.Distinct()];
    }

    private static Action<Node> PlanShaping(Setting setting, LayoutValues values)
    {
        // The last arm serves "at". Only names in NodeAttributes get here, so a name added to that
        // array needs an arm too, or its value would be applied as a position.
        return setting.Name switch
        {
            "name" => With<string>((node, name) => node.Name = name),
            "active" => With<bool>((node, active) => node.Active = active),
            "alpha" => With<float>((node, alpha) => node.Alpha = alpha),
            "clip" => With<bool>((node, clip) => node.Clip = clip),
            "blocksPointer" => With<bool>((node, blocks) => node.BlocksPointer = blocks),
            "scale" => With<Vector2>((node, scale) => node.Scale = scale),
            "rotation" => With<float>((node, degrees) => node.Rotation = degrees),
            "pivot" => With<Vector2>((node, pivot) => node.Pivot = pivot),
            "anchor" => With<Vector2>((node, anchor) => node.AnchorMin = node.AnchorMax = anchor),
            "stretch" => With<Edges>((node, margin) => node.Stretch(margin)),
            "size" => With<Vector2>((node, size) => Resize(node, size.X, size.Y)),
            "width" => With<float>((node, width) => Resize(node, width, null)),
            "height" => With<float>((node, height) => Resize(node, null, height)),
            _ => With<Vector2>((node, position) => node.AnchoredPosition = position),
        };

        Action<Node> With<T>(Action<Node, T> apply)
        {
            var value = (T)values.Parse(typeof(T), setting.Value);
            return node => apply(node, value);
        }
    }

    // A stretched node is sized by its parent, whatever size its style gives.
    private static void Resize(Node node, float? width, float? height)
    {
        // Only when both anchors coincide is the size applied. A null side keeps its present
        // length.
        if (node.AnchorMin == node.AnchorMax)
        {
            node.SizeDelta = new(width ?? node.SizeDelta.X, height ?? node.SizeDelta.Y);
        }
    }
}
