using System.Diagnostics;

namespace Quillix.Tests;

public sealed class ChildProcessTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A second run of this test process plays the window's tests, and dies at once when its game has started.
    [Fact]
    public void A_test_process_that_is_killed_leaves_no_program_that_it_started_running()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The kernel ends the programs with the test process on Linux.");
        ChildProcess.Locate("Xvfb");
        // By id and start, since an id is used again once its process has gone.
        var started = new Dictionary<(int Id, string Start), string>();
        try
        {
            using (var tests = new ChildProcess(
                Environment.ProcessPath!,
                [.. HostArguments, "-class", typeof(WindowTests).FullName!]))
            {
                tests.WaitUntil(
                    () =>
                    {
                        foreach (var (child, name) in RunningChildrenOf(tests.Id))
                        {
                            started[child] = name;
                        }

                        return started.ContainsValue("Xvfb") && started.ContainsValue("Quillix");
                    },
                    "an X server and a game");
                tests.Signal("KILL");
                tests.WaitForExit();
            }

            var waited = Stopwatch.StartNew();
            while (started.Keys.Any(IsRunning) && waited.Elapsed < Patience)
            {
                Thread.Sleep(50);
            }

            Assert.Empty(started.Where(child => IsRunning(child.Key)).Select(child => child.Value));
        }
        finally
        {
            foreach (var (id, _) in started.Keys.Where(IsRunning))
            {
                using var orphan = Process.GetProcessById(id);
                orphan.Kill();
            }
        }
    }

    /// <summary>What the .NET host needs before the tests' options, where it runs them rather than their own executable.</summary>
    private static string[] HostArguments =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(WindowTests).Assembly.Location] : [];

    private static IEnumerable<((int Id, string Start) Child, string Name)> RunningChildrenOf(int parent) =>
        from folder in Directory.EnumerateDirectories("/proc")
        let id = int.TryParse(Path.GetFileName(folder), out var number) ? number : 0
        let status = id > 0 ? StatusOf(id) : null
        where status is not null && status["PPid"] == $"{parent}" && IsRunning(status)
        let start = StartOf(id)
        where start is not null
        select ((id, start), status["Name"]);

    private static bool IsRunning((int Id, string Start) child) =>
        StartOf(child.Id) == child.Start && StatusOf(child.Id) is { } status && IsRunning(status);

    // A zombie has ended, and waits only for its new parent to read its exit code.
    private static bool IsRunning(Dictionary<string, string> status) => !status["State"].StartsWith('Z');

    /// <summary>When a process started, in clock ticks since the system did, or null when it has gone.</summary>
    private static string? StartOf(int id)
    {
        try
        {
            // The name, in brackets, may hold spaces; the start is the 22nd field, the 20th after the name.
            var fields = File.ReadAllText($"/proc/{id}/stat");
            return fields[(fields.LastIndexOf(')') + 2)..].Split(' ')[19];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The fields of a process's status, or null when it has gone.</summary>
    private static Dictionary<string, string>? StatusOf(int id)
    {
        try
        {
            return File.ReadLines($"/proc/{id}/status")
                .Select(line => line.Split(':', 2))
                .ToDictionary(field => field[0], field => field[1].Trim());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
