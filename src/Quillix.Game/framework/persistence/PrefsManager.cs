using System.Diagnostics.CodeAnalysis;

namespace Framework.Manager;

/// <summary>
/// The key-value store that holds all of the player's state: read once, kept in memory, saved whole. A frame that
/// changes it writes it once, when all of the frame's work is done, so that the file always holds a state between two
/// frames, never one in the middle of a step.
/// </summary>
public static partial class PrefsManager
{
    public const string SaveFileName = "prefsData.txt";
    public const string String_Empty = "";

    private const char ArraySeparator = ',';
    private const string NotSavedMessage = "Your progress can't be saved right now.";
    private const float NotSavedSeconds = 3;

    private static PrefsModel? _latestData;

    // The model and its version as last written or read, so that a frame that changed nothing writes nothing.
    private static (PrefsModel? Model, int Version) onDisk;

    /// <summary>Raised each time that a write has put a new save file in place.</summary>
    public static event Action? Written;

    /// <summary>Whether every change is written to disk at once, rather than at the end of its frame.</summary>
    public static bool AutoSaveData { get; private set; } = true;

    public static string? EncryptionCodeword { get; private set; }

    public static bool ScrambleSaveData => EncryptionCodeword is not null;

    [AllowNull]
    private static SaveFile Disk
    {
        get => field ??= new SaveFile(GetSaveFilePath(), EncryptionCodeword, TellThatSavesFail, TellThatItWasWritten);
        set;
    }

    public static void Initialize(bool autoSaveData, string? encryptionCodeword = null)
    {
        AutoSaveData = autoSaveData;
        EncryptionCodeword = encryptionCodeword;
        Disk = null;
        Load();
        Stage.FrameEnded -= SaveIfChanged;
        Stage.FrameEnded += SaveIfChanged;
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    /// <summary>A null default belongs to no list, so it comes back without any lookup.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = String_Empty) =>
        Load().GetValueFromKey(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Load().GetValueFromKey(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Load().GetValueFromKey(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Load().GetValueFromKey(key, defaultValue);

    /// <summary>The elements are joined with commas and not escaped, so none may hold a comma.</summary>
    public static void SetStringArray(string key, string[] stringArray) => SetArray(key, stringArray);

    public static void SetIntArray(string key, int[] intArray) => SetArray(key, intArray);

    public static void SetFloatArray(string key, float[] floatArray) => SetArray(key, floatArray);

    public static void SetBoolArray(string key, bool[] boolArray) => SetArray(key, boolArray);

    public static string[] GetStringArray(string key) =>
        GetString(key) is { Length: > 0 } text ? text.Split(ArraySeparator) : [];

    public static int[] GetIntArray(string key) => GetArray<int>(key);

    public static float[] GetFloatArray(string key) => GetArray<float>(key);

    public static bool[] GetBoolArray(string key) => GetArray<bool>(key);

    public static bool HasKey(string key) => Load().HasKey(key);

    public static bool HasKeyForString(string key) => Load().StringData.Contains(key);

    public static bool HasKeyForInt(string key) => Load().IntData.Contains(key);

    public static bool HasKeyForFloat(string key) => Load().FloatData.Contains(key);

    public static bool HasKeyForBool(string key) => Load().BoolData.Contains(key);

    public static void DeleteKey(string key) => Change(model => model.DeleteKey(key));

    public static void DeleteString(string key) => Change(model => model.DeleteString(key));

    public static void DeleteInt(string key) => Change(model => model.DeleteInt(key));

    public static void DeleteFloat(string key) => Change(model => model.DeleteFloat(key));

    public static void DeleteBool(string key) => Change(model => model.DeleteBool(key));

    /// <summary>Empties the store, on disk too.</summary>
    public static void DeleteAll() => Write(_latestData = new PrefsModel(), flushToDisk: false);

    /// <summary>
    /// Writes the whole store now, for a pause or a quit, which come between frames. A failure is reported once, and
    /// the next save tries again.
    /// </summary>
    /// <param name="flushToDisk">Waits until the disk has it: for pause and quit, too slow for a frame.</param>
    public static void ManualySave(bool flushToDisk = false) => Write(Load(), flushToDisk);

    /// <summary>Replaces the save file with a text, which the next access reads.</summary>
    public static void OverwriteLocalSaveFile(string data)
    {
        Disk.WriteText(data);
        _latestData = null;
    }

    public static string GetSaveFilePath() => Path.Combine(Stage.Host.DataFolder, SaveFileName);

    public static string GetSaveFileAsJson()
    {
        _ = Load();
        return PlainFile.ReadAllText(GetSaveFilePath());
    }

    /// <summary>The first access reads the file, which also deals with a missing one.</summary>
    private static PrefsModel Load()
    {
        if (_latestData is null)
        {
            _latestData = Disk.Read();
            onDisk = (_latestData, _latestData.Version);
            return _latestData;
        }

        Disk.EnsureExists();
        return _latestData;
    }

    private static void TellThatItWasWritten() => Written?.Invoke();

    /// <summary>The toast comes with the game's canvas, which a run without a launcher lacks.</summary>
    private static void TellThatSavesFail()
    {
        if (Toast.instance is { } toast)
        {
            toast.ShowMessage(NotSavedMessage, NotSavedSeconds);
        }
    }

    /// <summary>Changes a value without a closure: a count-up sets two on each of its frames.</summary>
    private static void Set<T>(string key, T value)
    {
        Load().UpdateOrAddData(key, value);
        SaveIfAutomatic();
    }

    private static void Change(Action<PrefsModel> change)
    {
        change(Load());
        SaveIfAutomatic();
    }

    private static void SaveIfAutomatic()
    {
        if (AutoSaveData)
        {
            ManualySave();
        }
    }

    /// <summary>The end of every frame: a failed write counts as done, as the next change writes again.</summary>
    private static void SaveIfChanged()
    {
        if (_latestData is { } model && (model, model.Version) != onDisk)
        {
            Write(model, flushToDisk: false);
        }
    }

    private static void Write(PrefsModel model, bool flushToDisk)
    {
        Disk.Write(model, flushToDisk);
        onDisk = (model, model.Version);
    }

    private static void SetArray<T>(string key, T[] values) => SetString(key, string.Join(ArraySeparator, values));

    /// <summary>Leaves out the parts that do not parse.</summary>
    private static T[] GetArray<T>(string key)
        where T : struct, IParsable<T> =>
        [.. GetStringArray(key).Select(part => T.TryParse(part, null, out var value) ? value : (T?)null).OfType<T>()];
}
