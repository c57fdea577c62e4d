namespace Framework.Asset;

/// <summary>Converts between a file and its compressed form. A failure is logged and gives false.</summary>
public static class Compress
{
    public const string EXTENSION = ".7z";

    public static bool IsCompressFile(string fileName) => fileName.Contains(EXTENSION);

    public static string GetCompressFileName(string fileName) => fileName + EXTENSION;

    public static string GetDefaultFileName(string compressFileName) => compressFileName.Replace(EXTENSION, "");

    public static bool CompressFile(string inFile, string? outFile = null) =>
        CompressFileLZMA(inFile, outFile ?? GetCompressFileName(inFile));

    public static bool DecompressFile(string inFile, string? outFile = null) =>
        DecompressFileLZMA(inFile, outFile ?? GetDefaultFileName(inFile));

    public static bool CompressFileLZMA(string inFile, string outFile) => Try(() => Lzma.Encode(inFile, outFile));

    /// <summary>Fails rather than write more than <paramref name="maxSize"/> bytes.</summary>
    public static bool DecompressFileLZMA(string inFile, string outFile, long maxSize = long.MaxValue) =>
        PlainFile.Exists(inFile) && Try(() => Lzma.Decode(inFile, outFile, maxSize));

    // Damaged input makes the decoder throw all kinds of exceptions.
    private static bool Try(Action convert)
    {
        try
        {
            convert();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(LogText.Escape(exception.Message));
            return false;
        }
    }
}
