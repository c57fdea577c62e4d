/*
 * Collection routes Add, Insert, the indexer's setter and Clear through these overrides, which
 * raise OnChange after the change, so handlers see the new contents. Removing a single item raises
 * nothing.
 */
using System.Collections.ObjectModel;

namespace Framework.Components;

/// <summary>A list that announces additions, replacements and being cleared.</summary>
public sealed class ListCollection<T> : Collection<T>
{
    public delegate void ChangedEventHandler(object sender, EventArgs e);

    public event ChangedEventHandler? OnChange;

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        OnChange?.Invoke(this, EventArgs.Empty);
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        OnChange?.Invoke(this, EventArgs.Empty);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        // Raised even when the list was already empty.
        OnChange?.Invoke(this, EventArgs.Empty);
    }
}
