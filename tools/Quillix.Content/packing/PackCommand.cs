/*
 * Declares the arguments shared by the packing verbs and, when invoked, builds a Packer from them
 * and hands it to the given action with the output path. The action decides what is packed; this
 * class turns its outcome into an exit code.
 */
using System.CommandLine;

namespace Quillix.Content;

/// <summary>A verb that packs the content into a folder.</summary>
internal sealed class PackCommand : Command
{
    public PackCommand(string name, string description, Action<Packer, string> pack)
        : base(name, description)
    {
        var output = new Argument<DirectoryInfo>("folder") { Description = "Where to write." };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The content sources.",
            DefaultValueFactory = _ => new("content"),
        }.AcceptExistingOnly();
        // It has to be a folder of its own because Packer deletes the files in it that the current
        // run did not keep.
        var cache = new Option<DirectoryInfo>("--cache")
        {
            Description = "A folder of its own for rasterised sprites.",
            DefaultValueFactory = _ => new("artifacts/content/sprites"),
        };
        var version = new Option<uint>("--content-version")
        {
            Description = "The version of the bundle set; a higher one is newer.",
            Required = true,
        };
        Add(output);
        Add(content);
        Add(cache);
        Add(version);

        SetAction(line =>
        {
            // FullName makes the paths absolute, so relative ones count from the working
            // directory.
            var sources = line.GetRequiredValue(content).FullName;
            var packages = Path.Combine(sources, "node_modules");
            var packer = new Packer(sources, packages, line.GetRequiredValue(cache).FullName, line.GetValue(version));
            try
            {
                pack(packer, line.GetRequiredValue(output).FullName);
                return 0;
            }
            catch (Exception exception)
                when (exception is ContentException or IOException or UnauthorizedAccessException)
            {
                // A ContentException already carries file and line in its message, so the message
                // alone is printed. Other kinds of exception are not handled here.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
    }
}
