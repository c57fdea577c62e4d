using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillix.Services;

/// <summary>Remote configuration from any web server that answers a GET with a JSON object of key to text.</summary>
public sealed partial class HttpRemoteConfig(string url, string dataFolder) : IRemoteConfig
{
    public const int MaxAnswerBytes = 1 << 20;

    private readonly string cachePath = Path.Combine(dataFolder, "remote-config.json");
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private bool isFetching;

    /// <summary>How long the server has for its whole answer.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = new(defaults);

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> onComplete)
    {
        if (url.Length == 0 || isFetching)
        {
            Stage.Post(() => onComplete(new(url.Length == 0 ? FetchStatus.SwitchedOff : FetchStatus.Pending)));
        }
        else if (RemoteConfigCache.Read(cachePath) is { } cache && cache.IsFresh(url, cacheExpiration))
        {
            fetched = cache.Values;
            Stage.Post(() => onComplete(new(FetchStatus.Success)));
        }
        else
        {
            isFetching = true;
            Task.Run(Download).ContinueWith(
                download => Stage.Post(() => onComplete(Conclude(download))), TaskScheduler.Default);
        }
    }

    public void ActivateFetched() => active = fetched;

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private async Task<Answer> Download()
    {
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxAnswerBytes };
        using var response = await client.GetAsync(url);
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
        {
            return new(Values: null, TimeToWait(response.Headers.RetryAfter));
        }

        return new(Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()));
    }

    /// <summary>How long a busy server asks to be left alone: for a while, or until a moment of its own clock.</summary>
    private static TimeSpan TimeToWait(RetryConditionHeaderValue? retryAfter) => retryAfter switch
    {
        { Delta: { } delta } => delta,

        // The server's clock is set against the real one, which need not be the game's.
        { Date: { } date } when date > DateTimeOffset.UtcNow => date - DateTimeOffset.UtcNow,
        _ => TimeSpan.Zero,
    };

    /// <exception cref="JsonException">The answer is not an object of key to text.</exception>
    private static Dictionary<string, string> Parse(string answer) =>
        JsonSerializer.Deserialize(answer, AnswerJson.Default.Values) is { } values && !values.ContainsValue(null!)
            ? values
            : throw new JsonException("The answer is not an object of key to text.");

    /// <summary>Runs on the main thread.</summary>
    private FetchResult Conclude(Task<Answer> download)
    {
        isFetching = false;
        if (!download.IsCompletedSuccessfully)
        {
            var reason = download.Exception?.InnerException?.Message ?? "The server took too long.";
            Journal.Write(LogType.Warning, $"No remote configuration: {LogText.Escape(reason)}");
            return new(FetchStatus.Failure);
        }

        if (download.Result.Values is not { } values)
        {
            return new(FetchStatus.Throttled, Clock.Now + download.Result.RetryAfter);
        }

        fetched = values;
        new RemoteConfigCache(url, Clock.Now, values).Write(cachePath);
        return new(FetchStatus.Success);
    }

    /// <summary>The server's values, or how long it wants to be left alone.</summary>
    private sealed record Answer(Dictionary<string, string>? Values, TimeSpan RetryAfter = default);

    [JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Values")]
    private sealed partial class AnswerJson : JsonSerializerContext;
}
