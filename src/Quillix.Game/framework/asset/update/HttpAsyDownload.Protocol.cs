/*
 * Carries one transfer from its first request to its end, on the pool thread that Start asks for.
 * Run opens the local content, Fetch sends the requests and picks the answer to read, Begin and
 * Append record its headers and pieces, and Finish or Fail ends it. Cancel or Abort may end the
 * transfer between any two steps, so each change to shared state takes the lock and first calls
 * ThrowIfEnded. The exception unwinds to Run, whose own Fail then does nothing.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Framework.Asset;

// The conversation: a conditional GET, answered with the whole file or with 304, and after a 304 a GET for the rest.
public sealed partial class HttpAsyDownload
{
    private static readonly HttpClient Client = new();

    private async Task Run(Transfer transfer)
    {
        try
        {
            DownloadContent content;
            lock (lock_obj_)
            {
                // A cancel may come before this thread starts. Storing the content under the same
                // lock lets Fail see either none or the one it must close.
                ThrowIfEnded(transfer);
                content = transfer.Content = new DownloadContent(FullName ?? throw new IOException("It has no name."));
            }

            var code = await Fetch(transfer, content);
            if (code == emErrorCode.None)
            {
                Finish(transfer, content);
            }
            else
            {
                Fail(transfer, code);
            }
        }
        catch (OperationCanceledException)
        {
            // A cancelled or aborted transfer has already failed with its own code.
            Fail(transfer, emErrorCode.TimeOut);
        }
        catch (Exception exception)
        {
            Log.Warn(LogText.Escape($"HttpAsyDownload - \"{LocalName}\" download failed!{exception.Message}"));
            // A bad address, an unsupported request or a connection never made counts as
            // NoResponse; other errors, such as a body beyond MaxLength, count as DownloadError.
            var isUnsent = exception is UriFormatException or NotSupportedException
                || (exception as HttpRequestException)?.HttpRequestError
                    is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError;
            Fail(transfer, isUnsent ? emErrorCode.NoResponse : emErrorCode.DownloadError);
        }
    }

    private async Task<emErrorCode> Fetch(Transfer transfer, DownloadContent content)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(transfer.Cancellation.Token);
        // Built from ticks with a zero offset, so the stored time is taken as UTC whatever its
        // Kind.
        var since = new DateTimeOffset(content.LastModified.Ticks, TimeSpan.Zero);
        using (var whole = await Get(headers => headers.IfModifiedSince = since))
        {
            if (whole.StatusCode != HttpStatusCode.NotModified)
            {
                return whole.StatusCode == HttpStatusCode.OK ? await Read(whole) : emErrorCode.NoResponse;
            }
        }

        var start = content.LastTimeCompletedLength;
        using var rest = await Get(headers => headers.Range = new RangeHeaderValue(start, null));
        // With 300 bytes kept the request asks for "bytes=300-", and only a 206 that starts at 300
        // is read, since any other start would join the pieces wrongly.
        return rest.StatusCode switch
        {
            HttpStatusCode.PartialContent when rest.Content.Headers.ContentRange?.From == start => await Read(rest),
            HttpStatusCode.NotModified => emErrorCode.Abort,
            _ => emErrorCode.NoResponse,
        };

        async Task<HttpResponseMessage> Get(Action<HttpRequestHeaders> ask)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, transfer.Address);
            ask(request.Headers);
            return await request.BetterEndGetResponse(Client, InTime());
        }

        // The client throws when a body ends before its announced length. The time-out starts afresh only once the
        // body has brought its share since the last start, however often small pieces come.
        async Task<emErrorCode> Read(HttpResponseMessage answer)
        {
            Begin(transfer, content, answer);
            using var body = await answer.Content.ReadAsStreamAsync(InTime());
            // With the default 20 seconds the share is 20480 bytes: pieces of 20000 and 480
            // restart the clock, and any surplus is not carried into the next share.
            var share = (long)(LEAST_RATE * Timeout.TotalSeconds);
            var owed = share;
            while (await body.ReadAsync(content.Buffer, patience.Token) is > 0 and var count)
            {
                Append(transfer, content, count);
                transfer.Notify?.Invoke(this, count);
                if ((owed -= count) <= 0)
                {
                    owed = share;
                    patience.CancelAfter(Timeout);
                }
            }

            return emErrorCode.None;
        }

        CancellationToken InTime()
        {
            patience.CancelAfter(Timeout);
            return patience.Token;
        }
    }

    private void Begin(Transfer transfer, DownloadContent content, HttpResponseMessage answer)
    {
        lock (lock_obj_)
        {
            ThrowIfEnded(transfer);
            var headers = answer.Content.Headers;
            var isResumed = answer.StatusCode == HttpStatusCode.PartialContent;
            content.Begin(headers.LastModified?.UtcDateTime ?? DateTime.MinValue, isResumed);
            // The announced length covers only this answer: 300 bytes kept and 700 to come give
            // 1000. Without an announced length the sum is null and becomes 0.
            Length = (content.LastTimeCompletedLength + headers.ContentLength) ?? 0;
        }
    }

    private void Append(Transfer transfer, DownloadContent content, int count)
    {
        lock (lock_obj_)
        {
            ThrowIfEnded(transfer);
            // Checked before writing, and counting bytes kept from earlier attempts: with a limit
            // of 1000, 600 kept and 300 received, a piece of 100 passes and one of 101 fails.
            if (content.LastTimeCompletedLength + CompletedLength + count > MaxLength)
            {
                content.CloseFile();
                throw new InvalidDataException($"The file is larger than {MaxLength} bytes.");
            }

            content.Write(count);
            CompletedLength += count;
        }
    }
}
