using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillix.Tests;

/// <summary>
/// A real program started by a test, with its output collected. It does not outlive the test: the test ends it, and on
/// Linux the kernel ends it with the test process, however that ends.
/// </summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    private readonly string name;
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        name = Locate(program);
        var start = Describe(name, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var (variable, value) in environment ?? [])
        {
            start.Environment[variable] = value;
        }

        process = Launcher.Start(start);
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Waits in real time for something that this program should bring about.</summary>
    public void WaitUntil(Func<bool> condition, string wish)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited || waited.Elapsed > Patience)
            {
                Assert.Fail($"Waited in vain for {wish}:\n{string.Join('\n', output.TakeLast(10).Concat(errors))}");
            }

            Thread.Sleep(Glance);
        }
    }

    public string WaitForLine(string part = "")
    {
        WaitUntil(() => output.Any(line => line.Contains(part)), $"a line with '{part}'");
        return output.First(line => line.Contains(part));
    }

    /// <summary>Waits for the program to end and for the last of its output, and gives its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{name} does not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal such as "TERM".</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        // Asking first lets a server remove its socket.
        if (!process.HasExited && OperatingSystem.IsLinux())
        {
            Signal("TERM");
            process.WaitForExit(TimeSpan.FromSeconds(5));
        }

        process.Kill();
        process.Dispose();
    }

    /// <summary>
    /// Each child is killed when the test process ends, by a parent-death signal that it keeps through the programs
    /// that it runs in turn. A shell also hands a job that it starts in the background SIGINT ignored, and a program
    /// keeps that, so a test run started so would have children that no interrupt reaches: each child gets the
    /// signal's default back, as if it had been started from a terminal.
    /// </summary>
    private static ProcessStartInfo Describe(string program, IEnumerable<string> arguments) => OperatingSystem.IsLinux()
        ? new("setpriv", ["--pdeathsig", "KILL", "env", "--default-signal=INT", program, .. arguments])
        : new(program, arguments);

    /// <summary>Finds a program. A missing one skips the test, except in CI, where it fails it.</summary>
    internal static string Locate(string program)
    {
        var found = Path.IsPathRooted(program) ? program : Environment.GetEnvironmentVariable("PATH")?
            .Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
        var reason = $"This test needs {program}, which is not installed.";
        Assert.SkipWhen(found is null && Environment.GetEnvironmentVariable("CI") is null or "", reason);
        Assert.True(found is not null, reason);
        return found;
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }

    /// <summary>
    /// Starts every child from one thread that lasts as long as the test process. The kernel sends the parent-death
    /// signal when the thread that started a child ends, not only the process, and the threads that tests run on come
    /// and go.
    /// </summary>
    private static class Launcher
    {
        private static readonly BlockingCollection<(ProcessStartInfo Start, TaskCompletionSource<Process> Started)>
            Requests = [];

        static Launcher() => new Thread(StartEach) { IsBackground = true, Name = "Child process launcher" }.Start();

        public static Process Start(ProcessStartInfo start)
        {
            var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
            Requests.Add((start, started));
            return started.Task.GetAwaiter().GetResult();
        }

        private static void StartEach()
        {
            foreach (var (start, started) in Requests.GetConsumingEnumerable())
            {
                try
                {
                    started.SetResult(Process.Start(start)!);
                }
                catch (Exception exception)
                {
                    // The test that asked fails with it, and the thread goes on for the others.
                    started.SetException(exception);
                }
            }
        }
    }
}
