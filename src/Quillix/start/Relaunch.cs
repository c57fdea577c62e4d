using System.Collections;
using System.Runtime.InteropServices;

namespace Quillix;

/// <summary>Replaces this process by a fresh run of the game, with the same id, command line and output.</summary>
internal static partial class Relaunch
{
    /// <summary>Carries to the fresh run the reason for it, which that run says in place of the first.</summary>
    private const string ReasonVariable = "QUILLIX_STARTED_AFRESH";

    /// <summary>Whether this system can start the game afresh in place: only Linux can, here.</summary>
    public static bool IsPossible => OperatingSystem.IsLinux() && Environment.ProcessPath is not null;

    /// <summary>
    /// Starts afresh with one more environment variable, and returns only where the system cannot: where
    /// <see cref="IsPossible"/> is false, or when it refuses. Then it gives what went wrong.
    /// </summary>
    public static string With(string variable, string value, string reason)
    {
        if (!IsPossible || Environment.ProcessPath is not { } executable)
        {
            return "this system cannot";
        }

        // The command line as the system passed it, with the host's own options, such as those of the dotnet host,
        // which the managed arguments leave out.
        string?[] arguments;
        try
        {
            // Each argument ends with a zero.
            var line = File.ReadAllText("/proc/self/cmdline");
            arguments = [.. (line.EndsWith('\0') ? line[..^1] : line).Split('\0'), null];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"its command line cannot be read ({exception.Message})";
        }

        // The process's own table of variables is not the managed one, so they are handed over whole.
        var variables = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Where(entry => (string)entry.Key is var name && name != variable && name != ReasonVariable)
            .Select(entry => $"{entry.Key}={entry.Value}");
        string?[] environment = [.. variables, $"{variable}={value}", $"{ReasonVariable}={reason}", null];
        Console.Out.Flush();
        Execute(executable, arguments, environment);
        return Marshal.GetLastPInvokeErrorMessage();
    }

    /// <summary>
    /// Gives the reason for which the run that started this one did so, or null where this run was not started
    /// afresh. Only the first call gives it, and the programs that the game starts do not inherit it.
    /// </summary>
    public static string? TakeReason()
    {
        var reason = Environment.GetEnvironmentVariable(ReasonVariable);
        Environment.SetEnvironmentVariable(ReasonVariable, null);
        return reason;
    }

    [LibraryImport("libc", EntryPoint = "execve", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, string?[] arguments, string?[] environment);
}
