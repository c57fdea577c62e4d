namespace Quillix;

/// <summary>The game cannot start, for a reason that the player can mend. The message is all they are shown.</summary>
internal sealed class StartException(string message) : Exception(message);
