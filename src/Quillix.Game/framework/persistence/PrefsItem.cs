namespace Framework.Manager;

/// <summary>One key of the save store and its value. A new value takes a new item, so that its list sees it.</summary>
public abstract class PrefsItem<T>
{
    /// <summary>Null only in a damaged file, which <see cref="PrefsList{TItem, TValue}"/> refuses.</summary>
    public string Key { get; init; } = null!;

    public T? Value { get; init; }
}
