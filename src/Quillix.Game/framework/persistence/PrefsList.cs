using System.Collections.ObjectModel;
using System.Text.Json;

namespace Framework.Manager;

/// <summary>One typed list of the save file. It keeps the order of insertion, and an index of its keys.</summary>
public sealed class PrefsList<TItem, TValue> : KeyedCollection<string, TItem>, IPrefsValues<TValue>
    where TItem : PrefsItem<TValue>, new()
{
    /// <summary>Counts the changes, so that a list that has not changed need not be encoded again.</summary>
    public int Version { get; private set; }

    TValue? IPrefsValues<TValue>.this[string key]
    {
        get => this[key].Value;
        set
        {
            // The same value again is no change, and so no reason to write the store.
            var item = this[key];
            if (!EqualityComparer<TValue>.Default.Equals(item.Value, value))
            {
                SetItem(Items.IndexOf(item), new TItem { Key = key, Value = value });
            }
        }
    }

    public void Append(string key, TValue value) => Add(new TItem { Key = key, Value = value });

    protected override string GetKeyForItem(TItem item) => item.Key;

    protected override void InsertItem(int index, TItem item)
    {
        if (item?.Key is null)
        {
            throw new JsonException("An item has no key.");
        }

        // Where a file repeats a key, the first item holds.
        if (!Contains(item.Key))
        {
            base.InsertItem(index, item);
            Version++;
        }
    }

    protected override void SetItem(int index, TItem item)
    {
        base.SetItem(index, item);
        Version++;
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        Version++;
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        Version++;
    }
}
