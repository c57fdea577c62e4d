namespace Framework.Asset;

/// <summary>
/// Moves one file at a time from a server's folder to a local one, on pool threads, and resumes where an earlier
/// attempt was cut. Its callbacks never run under its lock, so they are free to take locks of their own.
/// </summary>
public sealed partial class HttpAsyDownload(string url)
{
    /// <summary>In milliseconds.</summary>
    public const int TIMEOUT_TIME = 20000;

    /// <summary>
    /// In bytes a second. A body must bring this many times the time-out's seconds within each time-out, so that a
    /// server cannot hold a transfer for ever by sending a byte now and then. It is far below a slow mobile line shared
    /// by two transfers, so a player who can download at all never meets it.
    /// </summary>
    public const int LEAST_RATE = 1024;

    private readonly Lock lock_obj_ = new();
    private Transfer? current;

    /// <summary>Why a transfer failed.</summary>
    public enum emErrorCode
    {
        None,
        Cancel,
        NoResponse,
        DownloadError,
        TimeOut,
        Abort,
    }

    public string URL => url;

    /// <summary>How long to wait for an answer, and for each further share of its body at the least rate.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMilliseconds(TIMEOUT_TIME);

    /// <summary>A body that grows beyond this fails the transfer.</summary>
    public long MaxLength { get; init; } = long.MaxValue;

    /// <summary>Judges the finished temporary file, by its path, before it replaces the final one.</summary>
    public Predicate<string>? Accept { get; init; }

    public string Root { get; private set; } = "";

    public string LocalName { get; private set; } = "";

    public string? FullName => Root.Length > 0 && LocalName.Length > 0 ? $"{Root}/{LocalName}" : null;

    public bool IsDone => Volatile.Read(ref current) is null;

    public emErrorCode ErrorCode { get; private set; }

    /// <summary>The size of the whole file; 0 until the end when the server does not announce it.</summary>
    public long Length { get; private set; }

    /// <summary>The bytes received by this attempt.</summary>
    public long CompletedLength { get; private set; }

    /// <param name="root">The local folder.</param>
    /// <param name="localFileName">The file's name in both folders.</param>
    /// <param name="notify">Told the size of each piece received, and 0 once the file is in place.</param>
    /// <param name="onError">Told once when the transfer fails.</param>
    public void Start(
        string root,
        string localFileName,
        Action<HttpAsyDownload, long>? notify = null,
        Action<HttpAsyDownload>? onError = null)
    {
        Abort();
        lock (lock_obj_)
        {
            (Root, LocalName) = (root, localFileName);
            (ErrorCode, Length, CompletedLength) = (emErrorCode.None, 0, 0);
            var address = URL + string.Join('/', localFileName.Split('/').Select(Uri.EscapeDataString));
            var transfer = current = new Transfer(address, notify, onError);
            _ = Task.Run(() => Run(transfer));
        }
    }

    public void Cancel() => Fail(current, emErrorCode.Cancel);

    public void Abort() => Fail(current, emErrorCode.Abort);

    private void Finish(Transfer transfer, DownloadContent content)
    {
        lock (lock_obj_)
        {
            ThrowIfEnded(transfer);
            Length = content.LastTimeCompletedLength + CompletedLength;
            var isSound = Accept?.Invoke(content.TempFileFullName) ?? true;
            content.State = isSound ? DownloadContent.emState.Completed : DownloadContent.emState.Failed;
            content.CloseFile();
            if (!isSound)
            {
                throw new InvalidDataException("The file is not the one expected.");
            }

            Volatile.Write(ref current, null);
        }

        transfer.Notify?.Invoke(this, 0);
    }

    // The file is closed before this returns, so that the next attempt can start at once.
    private void Fail(Transfer? transfer, emErrorCode code)
    {
        lock (lock_obj_)
        {
            if (transfer is null || transfer != current)
            {
                return;
            }

            using (var content = transfer.Content)
            {
                content?.State = DownloadContent.emState.Failed;
                FileHelper.Try(() => content?.Close());
            }

            ErrorCode = code;
            Volatile.Write(ref current, null);
        }

        transfer.Cancellation.Cancel();
        transfer.OnError?.Invoke(this);
    }

    /// <summary>Call under the lock before each change, since another thread may have ended the transfer.</summary>
    private void ThrowIfEnded(Transfer transfer)
    {
        if (transfer != current)
        {
            throw new OperationCanceledException();
        }
    }

    private sealed class Transfer(
        string address, Action<HttpAsyDownload, long>? notify, Action<HttpAsyDownload>? onError)
    {
        public string Address => address;

        public Action<HttpAsyDownload, long>? Notify => notify;

        public Action<HttpAsyDownload>? OnError => onError;

        public CancellationTokenSource Cancellation { get; } = new();

        public DownloadContent? Content { get; set; }
    }
}
