namespace Framework.Manager;

/// <summary>Keeps a few finished objects for reuse. The one given back last is handed out first.</summary>
public sealed class ObjectPool<T>
    where T : IPoolObject, new()
{
    private readonly Stack<T> mPool = [];

    /// <summary>The number of free objects.</summary>
    public int PoolCount => mPool.Count;

    public int MaxPoolCount { get; set; } = 10;

    public T Get()
    {
        if (!mPool.TryPop(out var obj))
        {
            obj = new T();
            obj.Init();
        }

        return obj;
    }

    public void Put(T obj)
    {
        obj.Reset();
        if (PoolCount < MaxPoolCount)
        {
            mPool.Push(obj);
        }
        else
        {
            obj.Dispose();
        }
    }
}
