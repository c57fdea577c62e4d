using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Framework.Manager;

/// <summary>The save store on disk, with a spare copy from the last good start to fall back on.</summary>
/// <param name="codeword">Scrambles the text when given.</param>
public sealed class SaveFile(string path, string? codeword = null)
{
    // A coin count-up saves on many frames in a row, so the buffer and the lists' JSON are kept.
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly EncodedList<PrefsModel.StringItem, string> strings = new(PrefsJson.Default.StringList);
    private readonly EncodedList<PrefsModel.IntItem, int> ints = new(PrefsJson.Default.IntList);
    private readonly EncodedList<PrefsModel.FloatItem, float> floats = new(PrefsJson.Default.FloatList);
    private readonly EncodedList<PrefsModel.BoolItem, bool> bools = new(PrefsJson.Default.BoolList);
    private bool lastWriteFailed;

    private string BackupPath => path + ".bak";

    private string DamagedPath => path + ".bad";

    /// <summary>Puts an empty store in place of a missing file, unless the disk has just refused a write.</summary>
    public void EnsureExists()
    {
        if (!lastWriteFailed && !File.Exists(path))
        {
            Write(new PrefsModel());
        }
    }

    /// <summary>Always gives a model: the file's, else the spare copy's, else an empty one.</summary>
    public PrefsModel Read()
    {
        if (!File.Exists(path))
        {
            return new PrefsModel();
        }

        if (TryRead(path) is { } model)
        {
            AtomicFile.TryWrite(BackupPath, Encode(model), flushToDisk: true);
            return model;
        }

        KeepDamagedFile();
        var recovered = (File.Exists(BackupPath) ? TryRead(BackupPath) : null) ?? new PrefsModel();
        Write(recovered, flushToDisk: true);
        return recovered;
    }

    public void Write(PrefsModel model, bool flushToDisk = false) =>
        lastWriteFailed = !AtomicFile.TryWrite(path, Encode(model), flushToDisk);

    public void WriteText(string json) =>
        lastWriteFailed = !AtomicFile.TryWrite(path, Encoding.UTF8.GetBytes(Scramble(json)));

    private PrefsModel? TryRead(string source)
    {
        try
        {
            return JsonSerializer.Deserialize(Scramble(File.ReadAllText(source)), PrefsJson.Default.PrefsModel)
                ?? throw new JsonException("The file holds no store.");
        }
        catch (Exception exception) when (exception is JsonException || FileHelper.IsFileError(exception))
        {
            Log.Error($"SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : {exception.Message}");
            return null;
        }
    }

    private void KeepDamagedFile()
    {
        try
        {
            // A copy, since a kill after a move would leave no file, and that reads as a new player.
            File.Copy(path, DamagedPath, overwrite: true);
        }
        catch (Exception exception) when (FileHelper.IsFileError(exception))
        {
            Log.Error($"PrefsManager Write Error:{DamagedPath}", exception.Message);
        }
    }

    private ReadOnlySpan<byte> Encode(PrefsModel model)
    {
        // The same text as the serialiser writes for the whole model.
        buffer.ResetWrittenCount();
        buffer.Write("{\"StringData\":"u8);
        buffer.Write(strings.Of(model.StringData));
        buffer.Write(",\"IntData\":"u8);
        buffer.Write(ints.Of(model.IntData));
        buffer.Write(",\"FloatData\":"u8);
        buffer.Write(floats.Of(model.FloatData));
        buffer.Write(",\"BoolData\":"u8);
        buffer.Write(bools.Of(model.BoolData));
        buffer.Write("}"u8);

        return codeword is null
            ? buffer.WrittenSpan
            : Encoding.UTF8.GetBytes(Scramble(Encoding.UTF8.GetString(buffer.WrittenSpan)));
    }

    /// <summary>Scrambles a plain text and unscrambles a scrambled one.</summary>
    private string Scramble(string text) => string.IsNullOrEmpty(codeword)
        ? text
        : new string([.. text.Select((unit, i) => (char)(unit ^ codeword[i % codeword.Length]))]);
}
