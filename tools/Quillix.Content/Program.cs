/*
 * Entry point of the content tool: each subcommand is bound to the packing or generating method
 * that does its work, and the result of the one invoked becomes the exit code of the process.
 */
using System.CommandLine;
using Quillix.Content;

var root = new RootCommand("Packs Quillix's bundles and generates its levels, word lists and sounds.");
root.Add(new PackCommand("pack", "Packs the bundles that ship.", (packer, folder) => packer.PackForGame(folder)));
root.Add(new PackCommand("server", "Packs for an update server.", (packer, folder) => packer.PackForServer(folder)));
root.Add(new WordCommand("levels", "Generates the levels and the daily-challenge pools.", LevelTexts.Generate));
root.Add(new WordCommand("minigames", "Generates the mini games' words and time limits.", MiniGameTexts.Generate));
root.Add(new SoundsCommand());

return root.Parse(args).Invoke();
