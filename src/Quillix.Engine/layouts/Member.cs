/*
 * Finds by reflection which members of a type an attribute can fill, inherited ones included, and
 * keeps the list for each type so that later lookups skip the reflection. ObjectPlan matches
 * attributes through Find, and compares AllOf with what was set to spot missing required members.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillix.Engine;

/// <summary>A public field or settable property that a layout attribute can fill.</summary>
internal sealed record Member(string Name, Type Type, bool IsRequired, Action<object, object> Set)
{
    private static readonly Dictionary<Type, List<Member>> ByOwner = [];

    public static List<Member> AllOf(Type owner)
    {
        if (!ByOwner.TryGetValue(owner, out var members))
        {
            ByOwner[owner] = members =
                [.. owner.GetMembers(BindingFlags.Public | BindingFlags.Instance).Select(Describe).OfType<Member>()];
        }

        return members;
    }

    public static Member? Find(Type owner, string attribute)
    {
        // Markup files the words between tags under "text", which for a Text component means its
        // Value.
        var name = owner == typeof(Text) && attribute == "text" ? nameof(Text.Value) : attribute;
        return AllOf(owner).Find(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    private static Member? Describe(MemberInfo info)
    {
        // Activator does not enforce the required keyword, so the mark is kept for
        // ObjectPlan.CheckRequired.
        var isRequired = info.IsDefined(typeof(RequiredMemberAttribute));
        // Null drops out of the list: ParticleSystem.Count has no setter and IsEmitting a private
        // one, so no attribute reaches them.
        return info switch
        {
            FieldInfo { IsInitOnly: false } field => new(info.Name, field.FieldType, isRequired, field.SetValue),
            PropertyInfo { SetMethod.IsPublic: true } property =>
                new(info.Name, property.PropertyType, isRequired, property.SetValue),
            _ => null,
        };
    }
}
