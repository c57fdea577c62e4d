namespace Quillix.Content;

/// <summary>One player of a score: an instrument and its place in the mix.</summary>
internal sealed record Performer(Instrument Instrument)
{
    /// <summary>In decibels, relative to the other players.</summary>
    public double Level { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>How many octaves above the written pitch the notes sound.</summary>
    public int Octave { get; init; }

    /// <summary>Whether notes ring until the chord changes, however short they are written.</summary>
    public bool Pedal { get; init; }
}
