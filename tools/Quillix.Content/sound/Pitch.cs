namespace Quillix.Content;

/// <summary>Pitches, counted in semitones with middle C at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const double ConcertHertz = 440;

    private const int ConcertA = 69;
    private const string WhiteKeys = "C.D.EF.G.A.B";

    /// <summary>Reads a name such as C4. There are no sharps or flats: everything is in one key.</summary>
    public static int Parse(string name) => name is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var digit]
        ? WhiteKeys.IndexOf(letter) + (digit - '0' + 1) * Octave
        : throw new FormatException($"'{name}' is not a note.");

    public static double Hertz(double pitch) => ConcertHertz * Math.Pow(2, (pitch - ConcertA) / Octave);
}
