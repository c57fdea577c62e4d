using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillix.Services;

/// <summary>The last answer of the configuration server, as it is kept in the data folder.</summary>
internal sealed partial record RemoteConfigCache(string Url, DateTime FetchedAt, Dictionary<string, string> Values)
{
    /// <summary>The kept answer, or null when there is none that can be read.</summary>
    public static RemoteConfigCache? Read(string path) => JsonFile.Read(path, CacheJson.Default.Cache);

    /// <exception cref="JsonException">The answer is not an object of key to text.</exception>
    public static Dictionary<string, string> ParseAnswer(string answer) =>
        JsonSerializer.Deserialize(answer, CacheJson.Default.Values) is { } values && !values.ContainsValue(null!)
            ? values
            : throw new JsonException("The answer is not an object of key to text.");

    /// <summary>A clock that has been put back does not make an answer last longer.</summary>
    public bool IsFresh(string url, TimeSpan expiration) =>
        Url == url && FetchedAt <= Clock.Now && Clock.Now - FetchedAt < expiration;

    public void Write(string path) => JsonFile.Write(path, this, CacheJson.Default.Cache);

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(RemoteConfigCache), TypeInfoPropertyName = "Cache")]
    [JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Values")]
    private sealed partial class CacheJson : JsonSerializerContext;
}
