namespace Quillix.Content;

/// <summary>A dictionary word that the game accepts, and how well players know it.</summary>
/// <param name="Text">The word in upper case.</param>
/// <param name="Commonness">The binary logarithm of its frequency: OAR has about 5, OWL 8 and WATER 13.</param>
/// <param name="IsFamiliar">Many players would think of it, so refusing it would be noticed.</param>
/// <param name="IsEveryday">Everyone knows it and nobody minds it, so it may be an answer.</param>
/// <param name="IsInflected">It is a familiar word with a regular ending.</param>
public sealed record Word(string Text, double Commonness, bool IsFamiliar, bool IsEveryday, bool IsInflected)
{
    public int Length => Text.Length;
}
