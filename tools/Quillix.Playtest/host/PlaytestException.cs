namespace Quillix.Playtest;

/// <summary>The game threw, or broke a rule that the script checks.</summary>
public sealed class PlaytestException(string message) : Exception(message);
