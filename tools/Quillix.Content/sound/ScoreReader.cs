/*
 * Builds a Score from a text file, one command a line. ReadFile passes each line to ReadLine,
 * which updates the shared tables of settings, chords, performers and phrases or adds bars to the
 * newest passage. Names are looked up as a line is read, so they must be defined higher up, and a
 * later redefinition leaves earlier bars alone. Arrange runs last and places the passages one
 * after another in time.
 */
namespace Quillix.Content;

/// <summary>Reads the notation that content/scores/README.md describes.</summary>
internal sealed class ScoreReader
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>
    /// The keys decide which words are settings, so a new setting must be given its default here.
    /// Values are used only in Arrange: the last one read holds for the whole score.
    /// </summary>
    private readonly Dictionary<string, double> settings = new() { ["bar"] = 1, ["room"] = 0.2, ["loudness"] = -18 };
    private readonly Dictionary<string, int[]> chords = [];
    private readonly Dictionary<string, Performer> performers = [];
    private readonly Dictionary<string, List<string[]>> phrases = [];
    /// <summary>
    /// Starts with one passage, so that a score needs no section line. If a score opens with one,
    /// this passage stays empty, counts zero bars and takes no time.
    /// </summary>
    private readonly List<Passage> passages = [new()];
    private bool loops;

    /// <exception cref="InvalidDataException">The score has a mistake; the message names the file and line.</exception>
    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        reader.ReadFile(path);
        return reader.Arrange();
    }

    private void ReadFile(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                // Included files are found relative to the folder of the file that names them, and
                // share this reader's tables.
                ReadLine(line, Path.GetDirectoryName(path)!);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException)
            {
                // An InvalidDataException from an included file is not caught by the filter, so
                // the message keeps the inner file and line.
                throw new InvalidDataException($"{path}({index + 1}): {error.Message}", error);
            }
        }
    }

    private void ReadLine(string line, string folder)
    {
        switch (line.Split(' ', Tidy))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["include", var file]:
                ReadFile(Path.Combine(folder, file));
                break;
            case ["loop"]:
                loops = true;
                break;
            // Must stand before the last case, which would take the word for a player's name.
            case [var name, var value] when settings.ContainsKey(name):
                settings[name] = double.Parse(value);
                break;
            case ["chord", var name, .. var tones]:
                chords[name] = [.. tones.Select(Pitch.Parse)];
                break;
            case ["player", var name, var instrument, .. var options]:
                performers[name] = options.Aggregate(new Performer(Orchestra.Instruments[instrument]), WithOption);
                break;
            case ["phrase", var name, .. var bars]:
                // Repeating a phrase line under the same name appends to it, so a long phrase can
                // span several lines.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. ReadBars(bars)];
                break;
            case ["section", ..]:
                passages.Add(new Passage());
                break;
            case ["harmony", .. var bars]:
                // AddHarmony copies the bars at once, so an unknown chord fails here, while the
                // line number is still known.
                passages[^1].AddHarmony(ReadBars(bars).Select(bar => bar.Select(name => chords[name]).ToArray()));
                break;
            case [var name, .. var bars]:
                passages[^1].AddBars(performers[name], ReadBars(bars).Select(bar => bar.Select(Step.Parse).ToArray()));
                break;
        }
    }

    private static Performer WithOption(Performer performer, string option) => option.Split('=') switch
    {
        ["level", var value] => performer with { Level = double.Parse(value) },
        ["pan", var value] => performer with { Pan = double.Parse(value) },
        ["octave", var value] => performer with { Octave = int.Parse(value) },
        ["pedal"] => performer with { Pedal = true },
        _ => throw new FormatException($"A player has no option '{option}'."),
    };

    /// <summary>
    /// Splits at bar lines and puts a phrase's bars in place of its $ name: "C4 - | $tune" gives a
    /// bar of two steps, then the bars of tune.
    /// </summary>
    private IEnumerable<string[]> ReadBars(string[] words) => string.Join(' ', words)
        .Split('|', Tidy)
        .SelectMany(bar => bar is ['$', .. var name] ? phrases[name] : [bar.Split(' ')]);

    private Score Arrange()
    {
        List<Note> notes = [];
        var barSeconds = settings["bar"];
        var seconds = 0.0;
        foreach (var passage in passages)
        {
            notes.AddRange(passage.Notes(seconds, barSeconds));
            seconds += passage.BarCount * barSeconds;
        }

        return new Score(notes, seconds, loops, settings["room"], settings["loudness"]);
    }
}
