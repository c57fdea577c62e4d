using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Quillix.Playtest;

/// <summary>
/// Runs an action against fresh copies of our assemblies, and so of every static manager, as a new process would.
/// What the action has captured is copied in; captured values of standard types are copied back afterwards.
/// </summary>
/// <remarks>
/// The copies are unloaded when the run ends, and freed once nothing outside holds a reference into them. The assertion
/// library is copied too, because it caches the types that it has compared. Each run has a thread of its own, which
/// has ended before its copies are unloaded: runs on shared threads, whose thread statics had belonged to unloaded
/// code, have been seen to read corrupt statics and to crash the runtime.
/// </remarks>
internal sealed class Isolation() : AssemblyLoadContext(isCollectible: UnloadsRuns)
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Unloaded code and the statics that it held are freed only by a full collection, which a heap that looks small
    /// seldom calls for, so one is begun in the background after this many runs.
    /// </summary>
    private const int RunsBetweenCollections = 4;

    /// <summary>The tests' assertions, which a run calls and which remember every type that they have compared.</summary>
    private const string AssertionLibrary = "xunit.v3.assert";

    private static int runsEnded;

    /// <summary>
    /// Whether runs are unloaded. Code that can be unloaded ran long play at about half speed, so a process
    /// whose end will free its few runs keeps them instead.
    /// </summary>
    public static bool UnloadsRuns { get; set; } = true;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action action)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() => failure = Guard(action)) { IsBackground = true, Name = "Isolated run" };
        thread.Start();
        thread.Join();
        if (UnloadsRuns && Interlocked.Increment(ref runsEnded) % RunsBetweenCollections == 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        failure?.Throw();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    private static bool IsOurs(AssemblyName name) =>
        name.Name!.StartsWith("Quillix", StringComparison.Ordinal) || name.Name == AssertionLibrary;

    /// <summary>
    /// Gives whatever the run threw, its copying back and unloading included, since an exception that escaped the
    /// run's thread would end the whole process.
    /// </summary>
    private static ExceptionDispatchInfo? Guard(Action action)
    {
        try
        {
            RunOnce(action);
            return null;
        }
        catch (Exception exception)
        {
            return ExceptionDispatchInfo.Capture(exception);
        }
    }

    // Not inlined, so that no reference to the context outlives the frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void RunOnce(Action action)
    {
        var isolation = new Isolation();
        try
        {
            ((Action)isolation.Copy(action)!)();
        }
        finally
        {
            isolation.CopyBack();
            if (isolation.IsCollectible)
            {
                isolation.Unload();
            }
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    private Type Twin(Type type) => type switch
    {
        { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType(Array.ConvertAll(type.GenericTypeArguments, Twin)),
        _ when IsOurs(type.Assembly.GetName()) =>
            LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!,
        _ => type,
    };

    private object? Copy(object? value)
    {
        if (value is Delegate callback)
        {
            var method = Twin(callback.Method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
                .Single(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
            return method.CreateDelegate(Twin(value.GetType()), Copy(callback.Target));
        }

        if (value is null || Twin(value.GetType()) is var twin && twin == value.GetType())
        {
            return value;
        }

        return copies.GetValueOrDefault(value)
            ?? (value is Array items ? CopyItems(items, twin) : CopyFields(value, twin));
    }

    private Array CopyItems(Array items, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            copy.SetValue(Copy(items.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyFields(object value, Type twin)
    {
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(twin)))
        {
            to.SetValue(copy, Copy(from.GetValue(value)));
        }

        return copy;
    }

    private void CopyBack()
    {
        foreach (var (original, copy) in copies.Where(pair => IsOurs(pair.Key.GetType().Assembly.GetName())))
        {
            foreach (var (to, from) in FieldsOf(original.GetType()).Zip(FieldsOf(copy.GetType())))
            {
                if (to.FieldType == from.FieldType && from.GetValue(copy) is { } value and not Delegate)
                {
                    to.SetValue(original, value);
                }
            }
        }

        copies.Clear();
    }
}
