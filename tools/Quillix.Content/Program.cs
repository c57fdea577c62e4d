using System.CommandLine;

var root = new RootCommand("Packs Quillix's bundles and generates its levels, word lists and sounds.");

return root.Parse(args).Invoke();
