namespace Framework.Manager;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can keep for reuse.</summary>
public interface IPoolObject
{
    /// <summary>Builds the object, once, when the pool makes it.</summary>
    void Init();

    /// <summary>Runs each time the object is given back.</summary>
    void Reset();

    /// <summary>Runs when a full pool drops the object.</summary>
    void Dispose();
}
