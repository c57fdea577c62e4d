/*
 * Forwards to a static pool that exists once per type argument, so all callers for one T share its
 * free objects and limit.
 */
namespace Framework.Manager;

/// <summary>Gives each pooled type its one pool.</summary>
public static class PoolManager<T>
    where T : IPoolObject, new()
{
    public static ObjectPool<T> Pool { get; } = new();

    public static int MaxPoolCount
    {
        get => Pool.MaxPoolCount;
        set => Pool.MaxPoolCount = value;
    }

    public static T Get() => Pool.Get();

    public static void Put(T obj) => Pool.Put(obj);
}
