using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The JSON of the three texts that remote configuration can replace. No null passes.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AdsKeyCfg))]
[JsonSerializable(typeof(AdsGroupCfg))]
[JsonSerializable(typeof(GameCfg))]
internal sealed partial class RemoteConfigJson : JsonSerializerContext
{
    public static List<T> Rows<T>(List<T>? rows) => rows is not null && rows.TrueForAll(row => row is not null)
        ? rows
        : throw new JsonException("The list, or one of its rows, is null.");
}
