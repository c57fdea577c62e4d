namespace Quillix.Content;

/// <summary>A sound effect or a piece of music, as notes on a time line.</summary>
/// <param name="Notes">Everything that is played, in no particular order.</param>
/// <param name="Seconds">The written length; notes may ring on beyond it.</param>
/// <param name="Loops">Whether what rings beyond the end belongs at the start.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Loudness">The level of the loudest moment, in decibels below full scale.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, double Seconds, bool Loops, double Room, double Loudness);

/// <summary>A note. Its pitch is in semitones, 60 being middle C; its force runs from 0 to 1.</summary>
internal sealed record Note(Performer Performer, int Pitch, double Start, double Seconds, double Force);
