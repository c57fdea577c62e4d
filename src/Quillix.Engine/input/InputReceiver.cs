namespace Quillix.Engine;

/// <summary>
/// While disabled, lets the pointer pass through its node and all below it that have no receiver of their own.
/// </summary>
public sealed class InputReceiver : Component;
