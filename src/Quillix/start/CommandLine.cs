/*
 * Declares the options and turns them into an Options record for the play callback. Run first
 * parses, and throws on the first error before anything is played; only then does Invoke run the
 * action, which checks the size and calls play. A StartException from either stage reaches the
 * caller, which reports it.
 */
using System.CommandLine;
using System.Drawing;

namespace Quillix;

/// <summary>Reads the command line, and answers "--help" and "--version" itself.</summary>
internal static class CommandLine
{
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where the saved game is kept.",
        DefaultValueFactory = _ => Path.Combine(ApplicationData, "Quillix"),
    };

    private static readonly Option<string> WindowSize = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window, such as 540x960.",
    };

    private static readonly Option<string> Settings = new("--settings")
    {
        HelpName = "FILE",
        Description = "A JSON file whose keys override those of settings.json.",
    };

    private static readonly Option<bool> FromNotification = new("--from-notification")
    {
        Description = "Start as if the pending one-shot notification had been clicked.",
    };

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty and the default data folder a relative path. DataFolder.Claim creates what is
    /// missing.
    /// </summary>
    private static string ApplicationData => Environment.GetFolderPath(
        Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Plays with the options given, and returns the exit code.</summary>
    /// <exception cref="StartException">An option is unknown or malformed.</exception>
    public static int Run(string[] arguments, Action<Options> play)
    {
        RootCommand command = new("A word-puzzle game.") { DataDir, WindowSize, Settings, FromNotification };
        // Runs only when Invoke reaches it, so "--help" and "--version" never start the game.
        // Without "--size" the size stays null.
        command.SetAction(given => play(new(
            given.GetRequiredValue(DataDir),
            given.GetValue(WindowSize) is { } size ? ParseSize(size) : null,
            given.GetValue(Settings),
            given.GetValue(FromNotification))));

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..]
            ? throw new StartException($"{error.Message} See --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// The text must split into exactly two parts, so "540x960" gives 540 by 960, while "540" and
    /// "1x2x3" are refused.
    /// </summary>
    private static Size ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var up] && IsSide(across, out var width) && IsSide(up, out var height)
            ? new(width, height)
            : throw new StartException(
                $"'{text}' is not a size: write WxH, each from {Options.SmallestSide} to {Options.LargestSide}.");

    /// <summary>
    /// Both limits are allowed: 180 passes and 179 does not. Text that is no number, or too large
    /// for an int, fails in TryParse.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= Options.SmallestSide and <= Options.LargestSide;
}
