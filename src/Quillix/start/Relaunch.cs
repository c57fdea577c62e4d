using System.Collections;
using System.Runtime.InteropServices;

namespace Quillix;

/// <summary>Replaces this process by a fresh run of the game, with the same id, options and output.</summary>
internal static partial class Relaunch
{
    /// <summary>Whether this system can start the game afresh in place: only Linux can, here.</summary>
    public static bool IsPossible => OperatingSystem.IsLinux() && Environment.ProcessPath is not null;

    /// <summary>
    /// Starts afresh with one more environment variable, and returns only where the system cannot: where
    /// <see cref="IsPossible"/> is false, or when it refuses.
    /// </summary>
    public static void With(string variable, string value)
    {
        if (!IsPossible || Environment.ProcessPath is not { } executable)
        {
            return;
        }

        // Under the dotnet host the first argument is the game's assembly, which that host needs again.
        var arguments = Environment.GetCommandLineArgs();
        var isHosted = Path.GetFileNameWithoutExtension(executable) == "dotnet";
        string?[] argv = [executable, .. isHosted ? arguments : arguments[1..], null];

        // The process's own table of variables is not the managed one, so they are handed over whole.
        var variables = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Where(entry => (string)entry.Key != variable)
            .Select(entry => $"{entry.Key}={entry.Value}");
        string?[] environment = [.. variables, $"{variable}={value}", null];
        Console.Out.Flush();
        Execute(executable, argv, environment);
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, string?[] arguments, string?[] environment);
}
