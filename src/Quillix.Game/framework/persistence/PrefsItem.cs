namespace Framework.Manager;

/// <summary>One key of the save store and its value.</summary>
public abstract class PrefsItem<T>
{
    /// <summary>Null only in a damaged file, which <see cref="PrefsList{TItem, TValue}"/> refuses.</summary>
    public string Key { get; set; } = null!;

    public T? Value { get; set; }
}
