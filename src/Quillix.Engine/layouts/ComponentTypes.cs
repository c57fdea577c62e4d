using System.Reflection;

namespace Quillix.Engine;

/// <summary>The component types that layouts may name.</summary>
public static class ComponentTypes
{
    private static readonly Dictionary<string, Type> ByName = [];

    static ComponentTypes() => Register(typeof(ComponentTypes).Assembly);

    /// <summary>Admits every public component of an assembly, under its class name.</summary>
    public static void Register(Assembly assembly)
    {
        var types = assembly.GetExportedTypes();
        foreach (var type in types.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component))))
        {
            ByName[type.Name] = type;
        }
    }

    internal static Type? Find(string name) => ByName.GetValueOrDefault(name);
}
