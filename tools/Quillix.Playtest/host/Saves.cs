namespace Quillix.Playtest;

/// <summary>Players at typical stages of the game.</summary>
public static class Saves
{
    public static Save NewPlayer { get; } = new([]);
}
