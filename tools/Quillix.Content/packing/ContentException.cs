namespace Quillix.Content;

/// <summary>A mistake in a source file, worded so that the build lists it and an editor can jump to it.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}({line}): error QX0001: {problem}");
