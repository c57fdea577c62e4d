namespace Framework.Manager;

/// <summary>The named counters that restart together, such as those of the day. They live in the save store.</summary>
/// <param name="prefix">Starts each of their keys.</param>
internal sealed class PeriodCounters(string prefix)
{
    private readonly string namesKey = prefix + "Properties";
    private List<string> names = [];

    public void Load() => names = [.. PrefsManager.GetStringArray(namesKey)];

    public void Register(string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
            PrefsManager.SetStringArray(namesKey, [.. names]);
        }
    }

    public int Get(string name) => names.Contains(name) ? PrefsManager.GetInt(prefix + name) : 0;

    public int Increment(string name)
    {
        var value = Get(name) + 1;
        PrefsManager.SetInt(prefix + name, value);
        return value;
    }

    public void Restart() => names.ForEach(name => PrefsManager.SetInt(prefix + name, 0));
}
