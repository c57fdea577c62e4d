using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillix.Playtest;

/// <summary>A run of this tool in a process of its own, which has fresh statics and frees all its memory.</summary>
internal sealed record ChildRun(bool HasSucceeded, string Output)
{
    public static ChildRun Of(params string[] arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, typeof(ChildRun).Assembly.GetName().Name!);
        using var child = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return new(child.ExitCode == 0, output);
    }

    /// <summary>One run for each item, as many at a time as there are processors.</summary>
    public static List<ChildRun> ForEach<T>(IEnumerable<T> items, Func<T, string[]> argumentsOf) =>
    [
        .. Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .Select(item => Of(argumentsOf(item))),
    ];
}
