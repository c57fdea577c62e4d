using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillix.Playtest;

/// <summary>How some monkeys fared, and how many of them reached each view.</summary>
internal sealed partial record MonkeyReport(int Runs, int Errors, int Stuck, Dictionary<string, int> SeedsByView)
{
    /// <summary>The report that a child printed. One that died without any counts as an error.</summary>
    public static MonkeyReport From(ChildRun child) => child.Output is ""
        ? new(Runs: 1, Errors: 1, Stuck: 0, [])
        : JsonSerializer.Deserialize(child.Output, Json.Default.MonkeyReport)!;

    public static MonkeyReport Sum(List<MonkeyReport> reports) => new(
        reports.Sum(report => report.Runs),
        reports.Sum(report => report.Errors),
        reports.Sum(report => report.Stuck),
        reports.SelectMany(report => report.SeedsByView.Keys)
            .CountBy(view => view)
            .OrderBy(view => view.Value)
            .ToDictionary());

    public override string ToString() => JsonSerializer.Serialize(this, Json.Default.MonkeyReport);

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(MonkeyReport))]
    private sealed partial class Json : JsonSerializerContext;
}
