namespace Quillix.Playtest;

/// <summary>What ended a monkey's play.</summary>
/// <param name="IsStuck">Nothing broke, but no level could be won any more.</param>
public sealed record MonkeyFailure(int Seed, string Problem, bool IsStuck, string[] LastActions)
{
    public override string ToString() => $"Seed {Seed}: {Problem}\nLast actions: {string.Join("; ", LastActions)}";
}
