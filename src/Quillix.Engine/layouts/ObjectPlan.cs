namespace Quillix.Engine;

/// <summary>How to make one component, animation or track of a layout: its type and its attributes.</summary>
internal sealed class ObjectPlan(Type type, LayoutValues values)
{
    private readonly List<Assignment> assignments = [];

    public Type Type => type;

    /// <summary>Plans an object that takes all the attributes of an element.</summary>
    public static ObjectPlan For<T>(Markup element, LayoutValues values)
    {
        var plan = new ObjectPlan(typeof(T), values);
        element.Settings.ForEach(setting => Offer(setting, [plan]));
        plan.CheckRequired(element.Place);
        return plan;
    }

    /// <summary>
    /// Gives an attribute to the first object that has such a member, or to the one named in "Type.member".
    /// </summary>
    public static void Offer(Setting setting, List<ObjectPlan> plans)
    {
        var (owner, name) = setting.Name.Split('.') is [var left, var right] ? (left, right) : (null, setting.Name);
        if (!plans.Exists(plan => (owner is null || owner == plan.Type.Name) && plan.Accept(name, setting)))
        {
            throw new LayoutException(setting.Place, $"There is no attribute '{setting.Name}' here.");
        }
    }

    public void CheckRequired(string place)
    {
        var unset = Member.AllOf(type).Except(assignments.Select(assignment => assignment.Member));
        if (unset.FirstOrDefault(member => member.IsRequired) is { } missing)
        {
            throw new LayoutException(place, $"{type.Name} needs the attribute '{missing.Name}'.");
        }
    }

    public T Create<T>() => (T)Activator.CreateInstance(type)!;

    public T Fill<T>(T target, Node node)
        where T : class
    {
        assignments.ForEach(assignment => assignment.Apply(target, node));
        return target;
    }

    private bool Accept(string name, Setting setting)
    {
        if (Member.Find(type, name) is not { } member)
        {
            return false;
        }

        assignments.Add(new(setting, member, values));
        return true;
    }
}
