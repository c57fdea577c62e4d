namespace Framework.Manager;

/// <summary>The values of one type in the save store, by key.</summary>
public interface IPrefsValues<T>
{
    bool Contains(string key);

    T? this[string key] { get; set; }

    void Append(string key, T value);
}
