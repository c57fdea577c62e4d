/*
 * Writes pictures of the game's views as PNG files. A single name is taken in this process; none
 * or several are handed to child processes, one name each, so every shot starts with fresh
 * statics. The parent prints the children's output once all have ended, and succeeds only if each
 * child did.
 */
using System.CommandLine;

namespace Quillix.Playtest;

/// <summary>The verb "shots": writes a picture of every view, or of those named.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "The shots to take; all when none is named." };
        var command = new Command("shots", "Writes NAME.png, 720 x 1280, for every screen and window.")
        {
            folder, names,
        };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, string[] names)
    {
        if (names is [var only])
        {
            return TryTake(folder, only) ? 0 : 1;
        }

        var runs = ChildRun.ForEach(names is [] ? Shot.All.Keys : names, name => ["shots", folder, name]);
        runs.ForEach(run => Console.Write(run.Output));
        return runs.TrueForAll(run => run.HasSucceeded) ? 0 : 1;
    }

    private static bool TryTake(string folder, string name)
    {
        try
        {
            // Thrown inside the try, so an unknown name is reported like a failed script: a
            // message on standard error and false, which becomes exit code 1 and tells a parent
            // process that this shot failed.
            var shot = Shot.All.GetValueOrDefault(name) ?? throw new PlaytestException("There is no such shot.");
            var path = Path.Combine(folder, $"{name}.png");
            shot.Take(path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name}: {exception}");
            return false;
        }
    }
}
