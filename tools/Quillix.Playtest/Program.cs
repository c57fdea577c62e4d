using System.CommandLine;
using Quillix.Playtest;

// No verb makes more than a few runs in one process.
Isolation.Unloads = false;

var root = new RootCommand("Plays Quillix without a window.")
{
    ShotsVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
};

return root.Parse(args).Invoke();
