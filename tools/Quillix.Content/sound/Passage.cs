/*
 * Turns the bars of one section into timed notes. AddHarmony and AddBars collect the material, and
 * Notes then lays each player's bars out as slots over BarCount bars, looks up the chord under
 * each slot and converts bar positions to seconds. BarCount is the longest line or the harmony, so
 * Notes should be read only once the section is complete.
 */
namespace Quillix.Content;

/// <summary>A section of a score: its chords and each player's bars. Shorter lines repeat to fill it.</summary>
internal sealed class Passage
{
    private const double DownbeatForce = 1;
    private const double PlainForce = 0.85;
    private const double SoftForce = 0.55;
    private const double StrumSeconds = 0.011;

    private readonly List<int[][]> harmony = [];
    /// <summary>
    /// Performer is a record, so comparing by value would merge two players with equal settings.
    /// Insertion order matters too: the synthesiser draws random numbers note by note, so another
    /// order would change the samples.
    /// </summary>
    private readonly OrderedDictionary<Performer, List<Step[]>> lines = new(ReferenceEqualityComparer.Instance);

    public int BarCount => lines.Values.Select(bars => bars.Count).Append(harmony.Count).Max();

    public void AddHarmony(IEnumerable<int[][]> bars) => harmony.AddRange(bars);

    public void AddBars(Performer performer, IEnumerable<Step[]> bars)
    {
        lines.TryAdd(performer, []);
        lines[performer].AddRange(bars);
    }

    public IEnumerable<Note> Notes(double startSeconds, double barSeconds) =>
        lines.SelectMany(line => Notes(line.Key, LayOut(line.Value), startSeconds, barSeconds));

    private IEnumerable<Note> Notes(Performer performer, Slot[] slots, double startSeconds, double barSeconds)
    {
        foreach (var (index, (step, start)) in slots.Index())
        {
            var (chord, chordEnd) = ChordAt(start);
            // Holds are skipped, so they lengthen the note before them, while a rest or a new note
            // ends it. In a bar of four steps, a note followed by a hold and a rest lasts half a
            // bar.
            var writtenEnd = slots.Skip(index + 1).FirstOrDefault(next => !next.Step.IsHold)?.Start ?? BarCount;
            var end = performer.Pedal ? Math.Max(writtenEnd, chordEnd) : writtenEnd;
            var force = step.IsSoft ? SoftForce : double.IsInteger(start) ? DownbeatForce : PlainForce;

            foreach (var (order, pitch) in step.Pitches.Concat(step.ChordTones.Select(tone => chord[tone])).Index())
            {
                yield return new Note(
                    performer,
                    pitch + performer.Octave * Pitch.Octave,
                    startSeconds + start * barSeconds + order * StrumSeconds,
                    (end - start) * barSeconds,
                    force);
            }
        }
    }

    private Slot[] LayOut(List<Step[]> bars) =>
    [
        .. from number in Enumerable.Range(0, BarCount)
           let bar = bars[number % bars.Count]
           from step in bar.Index()
           select new Slot(step.Item, number + (double)step.Index / bar.Length),
    ];

    private (int[] Tones, double End) ChordAt(double position)
    {
        if (harmony.Count == 0)
        {
            return ([], BarCount);
        }

        var number = (int)position;
        var bar = harmony[number % harmony.Count];
        // Chords share their bar equally: at position 2.75 in a bar of two, the index is
        // (int)(0.75 * 2) = 1, and that chord ends at 3.
        var index = (int)((position - number) * bar.Length);
        return (bar[index], number + (index + 1.0) / bar.Length);
    }

    /// <summary>A step and where it starts, in bars from the start of the passage.</summary>
    private sealed record Slot(Step Step, double Start);
}
