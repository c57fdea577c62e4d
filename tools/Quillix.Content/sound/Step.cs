namespace Quillix.Content;

/// <summary>One of the equal slices of a bar: notes to strike, a rest, or a hold of the notes before it.</summary>
/// <param name="Pitches">The notes that are written by name.</param>
/// <param name="ChordTones">The notes that are written as places in the current chord, from 0.</param>
internal sealed record Step(int[] Pitches, int[] ChordTones)
{
    public bool IsHold { get; private init; }

    public bool IsSoft { get; private init; }

    public static Step Parse(string text) => text switch
    {
        "." => new Step([], []),
        "-" => new Step([], []) { IsHold = true },
        ['(', .. var inner, ')'] => Parse(inner) with { IsSoft = true },
        _ when text.All(char.IsAsciiDigit) => new Step([], [.. text.Select(digit => digit - '1')]),
        _ => new Step([.. text.Split('+').Select(Pitch.Parse)], []),
    };
}
