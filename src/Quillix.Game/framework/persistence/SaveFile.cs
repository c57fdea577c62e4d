using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Framework.Manager;

/// <summary>
/// The save store on disk, with a spare copy from the last good start to fall back on. A failing save is reported once,
/// until a save succeeds again.
/// </summary>
/// <param name="codeword">Scrambles the text when given.</param>
/// <param name="onFailing">Called when a save fails after one that succeeded, or the first one fails.</param>
/// <param name="onWritten">Called each time that a new file has taken the old one's place.</param>
public sealed class SaveFile(string path, string? codeword = null, Action? onFailing = null, Action? onWritten = null)
{
    private const string WrongFormat = "SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ";

    // A coin count-up saves on every frame of its own, so the buffer and the lists' JSON are kept.
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly EncodedList<PrefsModel.StringItem, string> strings = new(PrefsJson.Default.StringList);
    private readonly EncodedList<PrefsModel.IntItem, int> ints = new(PrefsJson.Default.IntList);
    private readonly EncodedList<PrefsModel.FloatItem, float> floats = new(PrefsJson.Default.FloatList);
    private readonly EncodedList<PrefsModel.BoolItem, bool> bools = new(PrefsJson.Default.BoolList);
    private bool isFailing;
    private bool hasBeenRead;

    private string BackupPath => path + ".bak";

    private string DamagedPath => path + ".bad";

    /// <summary>Puts an empty store in place of a missing file, unless the disk refuses writes.</summary>
    public void EnsureExists()
    {
        if (!isFailing && !File.Exists(path))
        {
            Write(new PrefsModel());
        }
    }

    /// <summary>
    /// Always gives a model: the file's, else the spare copy's, else an empty one. A damaged file gives way to a spare
    /// copy that holds a store, and so at start-up does a missing or empty one, so that a store is never lost to an
    /// empty one. Later, a missing or empty file is what was written.
    /// </summary>
    public PrefsModel Read()
    {
        var isStartUp = !hasBeenRead;
        hasBeenRead = true;
        PrefsModel? saved = null;
        var isDamaged = false;
        var kind = PlainFile.KindOf(path);
        if (kind is PlainFile.Kind.Folder or PlainFile.Kind.Other)
        {
            SetAside(kind);
            isDamaged = true;
        }
        else if (kind == PlainFile.Kind.Plain && !TryRead(path, out saved))
        {
            KeepDamagedFile();
            isDamaged = true;
        }

        if (saved is not null && !IsEmpty(saved))
        {
            // A copy for the next start to fall back on.
            TryWrite(BackupPath, Encode(saved), flushToDisk: true);
            return saved;
        }

        var mayRecover = isStartUp || isDamaged;
        if (mayRecover && PlainFile.Exists(BackupPath) && TryRead(BackupPath, out var spare) && !IsEmpty(spare))
        {
            if (!isDamaged)
            {
                Log.Warn($"The save file {path} holds no store; the game goes on from {BackupPath}.");
            }

            Write(spare, flushToDisk: true);
            return spare;
        }

        if (saved is null)
        {
            Write(saved = new PrefsModel(), flushToDisk: isDamaged);
        }

        return saved;
    }

    public void Write(PrefsModel model, bool flushToDisk = false) => Save(Encode(model), flushToDisk);

    public void WriteText(string json) => Save(Encoding.UTF8.GetBytes(Scramble(json)), flushToDisk: false);

    /// <summary>Writes a file beside the save, and its folder. A failure, which leaves the old file, is logged.</summary>
    public static void TryWrite(string target, ReadOnlySpan<byte> contents, bool flushToDisk = false)
    {
        try
        {
            FileHelper.CreateFolderOf(target);
            AtomicFile.Write(target, contents, flushToDisk);
        }
        catch (Exception exception) when (FileHelper.IsFileError(exception))
        {
            Log.Error($"PrefsManager Write Error:{target}", exception.Message);
        }
    }

    private static bool IsEmpty(PrefsModel model) =>
        model.StringData.Count + model.IntData.Count + model.FloatData.Count + model.BoolData.Count == 0;

    private void Save(ReadOnlySpan<byte> contents, bool flushToDisk)
    {
        try
        {
            FileHelper.CreateFolderOf(path);
            AtomicFile.Write(path, contents, flushToDisk);
            if (isFailing)
            {
                isFailing = false;
                Log.Info($"PrefsManager saves again:{path}");
            }
        }
        catch (Exception exception) when (FileHelper.IsFileError(exception))
        {
            // A disk that refuses one save refuses the next few too: a save a second would fill the log.
            if (!isFailing)
            {
                isFailing = true;
                Log.Error($"PrefsManager Write Error:{path}", exception.Message);
                onFailing?.Invoke();
            }

            return;
        }

        onWritten?.Invoke();
    }

    private bool TryRead(string source, [NotNullWhen(true)] out PrefsModel? model)
    {
        try
        {
            model = JsonSerializer.Deserialize(Scramble(PlainFile.ReadAllText(source)), PrefsJson.Default.PrefsModel)
                ?? throw new JsonException("The file holds no store.");
            return true;
        }
        catch (Exception exception) when (exception is JsonException || FileHelper.IsFileError(exception))
        {
            Log.Error($"{WrongFormat}{exception.Message}");
            model = null;
            return false;
        }
    }

    private void KeepDamagedFile()
    {
        try
        {
            // A copy, since a kill after a move would leave no file, and that reads as a new player.
            AtomicFile.Write(DamagedPath, File.ReadAllBytes(path));
        }
        catch (Exception exception) when (FileHelper.IsFileError(exception))
        {
            Log.Error($"PrefsManager Write Error:{DamagedPath}", exception.Message);
        }
    }

    /// <summary>
    /// Moves what has the save file's name and is no file, such as a folder or a named pipe, out of its way, as damage.
    /// </summary>
    private void SetAside(PlainFile.Kind kind)
    {
        var what = kind == PlainFile.Kind.Folder ? "a folder" : "not a plain file";
        Log.Error($"{WrongFormat}{path} is {what}, which is set aside as {DamagedPath}.");
        try
        {
            PlainFile.Remove(DamagedPath);
            if (kind == PlainFile.Kind.Folder)
            {
                Directory.Move(path, DamagedPath);
            }
            else
            {
                File.Move(path, DamagedPath);
            }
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
