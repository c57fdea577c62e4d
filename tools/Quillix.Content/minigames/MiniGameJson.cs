using System.Text.Json.Serialization;

namespace Quillix.Content;

/// <summary>The file formats of the mini games' texts. Property names are the keys that the game reads.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
[JsonSerializable(typeof(WordTable))]
[JsonSerializable(typeof(TimeTable))]
internal sealed partial class MiniGameJson : JsonSerializerContext;

internal sealed record WordTable(WordRow[] DataList);

internal sealed record WordRow(string Id, string Word);

internal sealed record TimeTable(TimeRow[] DataList);

internal sealed record TimeRow(string Id, string Level, int Time);
