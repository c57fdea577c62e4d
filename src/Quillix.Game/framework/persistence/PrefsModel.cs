using System.Diagnostics.CodeAnalysis;

namespace Framework.Manager;

/// <summary>
/// The contents of the save file: four lists, each a name space of its own. The type of a value picks its list;
/// null and values of other types belong to none.
/// </summary>
public sealed class PrefsModel
{
    [AllowNull]
    public PrefsList<StringItem, string> StringData { get; set => field = value ?? []; } = [];

    [AllowNull]
    public PrefsList<IntItem, int> IntData { get; set => field = value ?? []; } = [];

    [AllowNull]
    public PrefsList<FloatItem, float> FloatData { get; set => field = value ?? []; } = [];

    [AllowNull]
    public PrefsList<BoolItem, bool> BoolData { get; set => field = value ?? []; } = [];

    /// <summary>Rises with every change of any list, so that a model that has not changed is not written again.</summary>
    public int Version => StringData.Version + IntData.Version + FloatData.Version + BoolData.Version;

    public T GetValueFromKey<T>(string key, T defaultValue) =>
        ListFor(defaultValue) is { } list && list.Contains(key) ? list[key] ?? defaultValue : defaultValue;

    public void UpdateOrAddData<T>(string key, T value)
    {
        if (HasKeyFromObject(key, value))
        {
            SetValueForExistingKey(key, value);
        }
        else
        {
            SetValueForNewKey(key, value);
        }
    }

    /// <summary>Whether the key is in the list that the value would go to.</summary>
    public bool HasKeyFromObject<T>(string key, T value) => ListFor(value)?.Contains(key) ?? false;

    public bool HasKey(string key) =>
        StringData.Contains(key) || IntData.Contains(key) || FloatData.Contains(key) || BoolData.Contains(key);

    public void DeleteKey(string key)
    {
        DeleteString(key);
        DeleteInt(key);
        DeleteFloat(key);
        DeleteBool(key);
    }

    public void DeleteString(string key) => StringData.Remove(key);

    public void DeleteInt(string key) => IntData.Remove(key);

    public void DeleteFloat(string key) => FloatData.Remove(key);

    public void DeleteBool(string key) => BoolData.Remove(key);

    private void SetValueForExistingKey<T>(string key, T value) => ListFor(value)?[key] = value;

    private void SetValueForNewKey<T>(string key, T value) => ListFor(value)?.Append(key, value);

    private IPrefsValues<T>? ListFor<T>(T value) => value switch
    {
        string => StringData as IPrefsValues<T>,
        int => IntData as IPrefsValues<T>,
        bool => BoolData as IPrefsValues<T>,

        // JSON has no text for infinity or NaN, and one such value would stop every later save.
        float number when float.IsFinite(number) => FloatData as IPrefsValues<T>,
        _ => null,
    };

    /// <summary>A text under a key.</summary>
    public sealed class StringItem : PrefsItem<string>;

    /// <summary>An integer under a key.</summary>
    public sealed class IntItem : PrefsItem<int>;

    /// <summary>A fraction under a key.</summary>
    public sealed class FloatItem : PrefsItem<float>;

    /// <summary>A switch under a key.</summary>
    public sealed class BoolItem : PrefsItem<bool>;
}
