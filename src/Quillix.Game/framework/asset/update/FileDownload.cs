/*
 * Wraps one HttpAsyDownload at a time for callers that poll instead of taking callbacks. Start
 * makes a new transfer from the stored address, folder and name, and the status properties read
 * through to it, giving false, None or 0 while there is none. Reset ends the transfer and returns
 * to that unstarted state with new values.
 */
namespace Framework.Asset;

/// <summary>Fetches one named file. Poll <see cref="IsDone"/>.</summary>
public sealed class FileDownload(string url, string root, string fileName)
{
    private HttpAsyDownload? download_;

    public string URL { get; private set; } = url;

    public string RootPath { get; private set; } = root;

    public string FileName { get; private set; } = fileName;

    public bool IsDone => download_?.IsDone ?? false;

    public HttpAsyDownload.emErrorCode ErrorCode => download_?.ErrorCode ?? HttpAsyDownload.emErrorCode.None;

    /// <summary>
    /// Also false before Start and while the transfer runs, so it tells success only once IsDone is
    /// true.
    /// </summary>
    public bool IsFailed => ErrorCode != HttpAsyDownload.emErrorCode.None;

    public long CompletedSize => download_?.CompletedLength ?? 0;

    public long TotalSize => download_?.Length ?? 0;

    /// <inheritdoc cref="HttpAsyDownload.Timeout"/>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMilliseconds(HttpAsyDownload.TIMEOUT_TIME);

    /// <inheritdoc cref="HttpAsyDownload.MaxLength"/>
    public long MaxSize { get; init; } = long.MaxValue;

    public void Start()
    {
        Abort();
        download_ = new HttpAsyDownload(URL) { Timeout = Timeout, MaxLength = MaxSize };
        download_.Start(RootPath, FileName);
    }

    public void Cancel() => download_?.Cancel();

    public void Abort() => download_?.Abort();

    public void Reset(string url, string root, string fileName)
    {
        Abort();
        (URL, RootPath, FileName, download_) = (url, root, fileName, null);
    }
}
