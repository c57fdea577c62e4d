namespace Framework.Util;

/// <summary>A component without behaviour, for marking a node while trying something out.</summary>
public sealed class Test : Component;
