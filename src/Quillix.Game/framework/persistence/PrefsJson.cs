using System.Text.Json.Serialization;

namespace Framework.Manager;

/// <summary>Reads and writes the save file's JSON, as a whole or a list at a time.</summary>
[JsonSerializable(typeof(PrefsModel))]
[JsonSerializable(typeof(PrefsList<PrefsModel.StringItem, string>), TypeInfoPropertyName = "StringList")]
[JsonSerializable(typeof(PrefsList<PrefsModel.IntItem, int>), TypeInfoPropertyName = "IntList")]
[JsonSerializable(typeof(PrefsList<PrefsModel.FloatItem, float>), TypeInfoPropertyName = "FloatList")]
[JsonSerializable(typeof(PrefsList<PrefsModel.BoolItem, bool>), TypeInfoPropertyName = "BoolList")]
internal sealed partial class PrefsJson : JsonSerializerContext;
