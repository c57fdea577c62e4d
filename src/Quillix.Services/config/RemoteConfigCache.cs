using System.Text.Json.Serialization;

namespace Quillix.Services;

/// <summary>The last answer of the configuration server, as it is kept in the data folder.</summary>
internal sealed partial record RemoteConfigCache(string Url, DateTime FetchedAt, Dictionary<string, string> Values)
{
    /// <summary>The kept answer, or null when there is none that can be read.</summary>
    public static RemoteConfigCache? Read(string path) => JsonFile.Read(path, CacheJson.Default.Cache);

    /// <summary>A clock that has been put back does not make an answer last longer.</summary>
    public bool IsFresh(string url, TimeSpan expiration) =>
        Url == url && FetchedAt <= Clock.Now && Clock.Now - FetchedAt < expiration;

    public void Write(string path) => JsonFile.Write(path, this, CacheJson.Default.Cache);

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(RemoteConfigCache), TypeInfoPropertyName = "Cache")]
    private sealed partial class CacheJson : JsonSerializerContext;
}
