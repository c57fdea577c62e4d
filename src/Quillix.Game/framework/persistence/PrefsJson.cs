using System.Text.Json.Serialization;

namespace Framework.Manager;

/// <summary>Reads and writes the save file's JSON.</summary>
[JsonSerializable(typeof(PrefsModel))]
internal sealed partial class PrefsJson : JsonSerializerContext;
