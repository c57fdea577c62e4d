namespace Quillix.Engine;

/// <summary>A mistake in a layout. Its message starts with the file and the line.</summary>
public sealed class LayoutException(string place, string problem) : Exception($"{place}: {problem}");
