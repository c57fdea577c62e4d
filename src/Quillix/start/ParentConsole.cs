using System.Runtime.InteropServices;

namespace Quillix;

/// <summary>
/// Gives the game's output to the console that it was started from. On Windows the game is built without a console of
/// its own, so that a start from the desktop opens no second window; one from a command prompt still answers there.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;

    public static void Attach()
    {
        // Output that is already sent somewhere, such as into a file, stays there.
        if (OperatingSystem.IsWindows() && GetStdHandle(OutputHandle) == 0 && GetStdHandle(ErrorHandle) == 0)
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);
}
