using System.CommandLine;
using Quillix.Content;

var root = new RootCommand("Packs Quillix's bundles and generates its levels, word lists and sounds.");
root.Add(new WordCommand("levels", "Generates the levels and the daily-challenge pools.", LevelTexts.Generate));

return root.Parse(args).Invoke();
