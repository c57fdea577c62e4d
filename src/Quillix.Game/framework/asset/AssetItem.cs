namespace Framework.Asset;

/// <summary>One requested asset: what was loaded, and who still waits for it.</summary>
public sealed class AssetItem(string asset, bool isAsync, Type? type = null)
{
    public readonly string asset = asset;
    public readonly Type assetType = type ?? typeof(object);

    /// <summary>Null until a load succeeds.</summary>
    public object? content;

    /// <summary>The mode of the most recent request.</summary>
    public bool isAsync = isAsync;

    private readonly List<Action<object?>> callBacks = [];

    public void AddCallBack(Action<object?>? callBack)
    {
        if (callBack is not null && !callBacks.Contains(callBack))
        {
            callBacks.Add(callBack);
        }
    }

    public void PostCallBack()
    {
        // Empty the list first: a callback may ask for this asset again.
        var waiting = callBacks.ToArray();
        callBacks.Clear();
        foreach (var callBack in waiting)
        {
            Journal.Guard(content, callBack);
        }
    }
}
