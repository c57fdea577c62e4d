using System.Reflection;

namespace Quillix.Playtest;

/// <summary>Finds the shots and the bench scenes, which need only be declared to be known.</summary>
internal static class Catalogue
{
    /// <summary>The value of every public static field of a type in this tool, under the field's name.</summary>
    public static Dictionary<string, T> Of<T>() => typeof(Catalogue).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(member => member.FieldType == typeof(T))
        .ToDictionary(member => member.Name, member => (T)member.GetValue(null)!);
}
