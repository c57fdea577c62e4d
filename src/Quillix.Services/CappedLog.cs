namespace Quillix.Services;

/// <summary>
/// A text file that grows by lines, each written at once. A full file is set aside as ".old" in place of the one
/// before it, so the pair never takes much more than twice the cap.
/// </summary>
public sealed class CappedLog(string path, long maxBytes = 1 << 20)
{
    private bool hasFailed;

    public void Append(string line)
    {
        try
        {
            // Appending would follow a link or wait on a pipe for a reader.
            if (PlainFile.KindOf(path, followLinks: false) is not (PlainFile.Kind.Plain or PlainFile.Kind.Missing))
            {
                throw new IOException("It is not a plain file.");
            }

            var file = new FileInfo(path);
            if (!file.Exists)
            {
                file.Directory?.Create();
            }
            else if (file.Length >= maxBytes)
            {
                file.MoveTo($"{path}.old", overwrite: true);
            }

            File.AppendAllText(path, $"{line}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk would fail every line: say so once.
            if (!hasFailed)
            {
                hasFailed = true;
                Journal.Write(LogType.Warning, $"Cannot write '{path}': {exception.Message}");
            }
        }
    }
}
