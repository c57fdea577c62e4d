using System.Net;

namespace Framework.Asset;

/// <summary>Finds the first of several addresses at which a server answers, on a thread of its own.</summary>
public sealed class URLVerifier(IReadOnlyList<string>? urlGroup) : IDisposable
{
    // It has no credentials to give: the addresses are not known to be trustworthy.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(5),
    };

    private readonly CancellationTokenSource abort = new();
    private Task<string?>? search;

    public bool IsDone => abort.IsCancellationRequested || search is { IsCompleted: true };

    /// <summary>The chosen address, or null.</summary>
    public string? URL =>
        !abort.IsCancellationRequested && search is { IsCompletedSuccessfully: true } ? search.Result : null;

    /// <summary>Whether a HEAD request is answered with 200. Redirects are not followed.</summary>
    public static bool Verify(string url, CancellationToken cancellation = default)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = request.BetterGetResponse(Client, cancellation);
            return response.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    public void Start()
    {
        var cancellation = abort.Token;
        search ??= urlGroup is null or []
            ? Task.FromResult<string?>(null)
            : Task.Factory.StartNew(
                () => urlGroup.FirstOrDefault(url => Verify(url, cancellation)),
                cancellation,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
    }

    public void Abort() => abort.Cancel();

    public void Dispose() => Abort();
}
