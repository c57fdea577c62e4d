namespace Quillix.Playtest;

/// <summary>The game threw, or the player could not do what the script asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
