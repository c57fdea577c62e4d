/*
 * Parses the arguments, runs the verb they name and returns its exit code.
 */
using System.CommandLine;
using Quillix.Playtest;

var root = new RootCommand("Plays Quillix without a window.")
{
    ShotsVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
};

return root.Parse(args).Invoke();
