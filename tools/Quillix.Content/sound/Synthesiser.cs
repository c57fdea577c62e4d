namespace Quillix.Content;

/// <summary>Performs a score. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int Seed = 1;
    private const double MusicRoomSeconds = 2;
    private const double EffectRoomSeconds = 0.8;

    /// <summary>Space after an effect's last bar, ample for every note and echo to die away.</summary>
    private const double EffectTailSeconds = 6;

    private const double MostLateSeconds = 0.009;
    private const double MostForceLost = 0.15;

    public static Recording Perform(Score score)
    {
        var random = new Random(Seed);
        var recording = new Recording(Recording.Frames(score.Seconds + (score.Loops ? 0 : EffectTailSeconds)));
        foreach (var written in score.Notes)
        {
            var note = score.Loops ? Humanise(written, random) : written;
            recording.Add(Tone.Of(note, random), note.Start, note.Performer.Level, note.Performer.Pan);
        }

        recording.Reverberate(score.Loops ? MusicRoomSeconds : EffectRoomSeconds, score.Room);
        recording.SetLoudness(score.Loudness);
        if (!score.Loops)
        {
            recording.TrimTail();
        }

        return recording;
    }

    /// <summary>Music in which every note is exactly alike and on time soon tires the ear.</summary>
    private static Note Humanise(Note note, Random random) => note with
    {
        Start = note.Start + random.NextDouble() * MostLateSeconds,
        Force = note.Force * (1 - random.NextDouble() * MostForceLost),
    };
}
