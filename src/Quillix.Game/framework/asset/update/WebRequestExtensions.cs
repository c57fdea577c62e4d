namespace Framework.Asset;

/// <summary>
/// Sends a request on a connection of its own and gives the answer as soon as its headers are in, whatever its
/// status: a 304 is an answer like any other.
/// </summary>
public static class WebRequestExtensions
{
    public static HttpResponseMessage BetterGetResponse(
        this HttpRequestMessage request, HttpClient client, CancellationToken cancellation)
    {
        request.Headers.ConnectionClose = true;
        return client.Send(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
    }

    public static Task<HttpResponseMessage> BetterEndGetResponse(
        this HttpRequestMessage request, HttpClient client, CancellationToken cancellation)
    {
        request.Headers.ConnectionClose = true;
        return client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
    }
}
