/*
 * Turns two configuration texts into ad units and groups in two stages. Parse resolves names and
 * positions without touching AdsManager, so a mistake it finds yields null and leaves the registry
 * as it was. Register then adds units before groups, because AddItem looks each unit up by id and
 * skips one that it cannot find.
 */
using System.Text.Json;

/// <summary>The units and groups of a pair of configuration texts, checked in full before any is registered.</summary>
public sealed record AdPlan(IReadOnlyList<AdPlan.Unit> Units, IReadOnlyList<AdPlan.Group> Groups)
{
    /// <summary>The plan of a unit list and a group list, or null when either has a mistake in it.</summary>
    public static AdPlan? Parse(string unitText, string groupText)
    {
        try
        {
            var units = AdsKeyDate.Initialize(unitText).ConvertAll(row =>
                new Unit(row.Key, Named<AdPlatformType>(row.AdPlatformType), Named<AdType>(row.AdType), row.Value));
            // Positions count from 1: with three units, "1|3" gives the ids of the first and
            // third, while "0", "4" or an empty entry rejects the whole plan.
            var groups = AdsGroupData.Initialize(groupText).ConvertAll(row =>
                new Group(row.AdGroup, [.. row.AdUnit.Split('|').Select(position => UnitAt(position, units).Id)]));
            return new(units, groups);
        }
        catch (JsonException exception)
        {
            Log.Warn($"The ad configuration cannot be used: {LogText.Escape(exception.Message)}");
            return null;
        }
    }

    public void Register()
    {
        foreach (var unit in Units)
        {
            AdsManager.RegistAdUnit(unit.Id, unit.Network, unit.Format, unit.AdUnitId);
        }

        foreach (var group in Groups)
        {
            AdsManager.RegistAdGroup(group.Id).AddItems(group.UnitIds);
        }
    }

    /// <summary>
    /// The name must match a member exactly, case included; Enum.Parse alone would also accept a
    /// number such as "7".
    /// </summary>
    private static T Named<T>(string name)
        where T : struct, Enum => Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw new JsonException($"'{name}' is no {typeof(T).Name}.");

    private static Unit UnitAt(string position, List<Unit> units) =>
        int.TryParse(position, out var number) && number >= 1 && number <= units.Count
            ? units[number - 1]
            : throw new JsonException($"There is no ad unit at position '{position}'.");

    public sealed record Unit(string Id, AdPlatformType Network, AdType Format, string AdUnitId);

    public sealed record Group(string Id, string[] UnitIds);
}
