using System.CommandLine;

namespace Quillix.Content;

/// <summary>A verb that runs a generator on the word sources and writes its texts into the content folder.</summary>
internal sealed class WordCommand : Command
{
    public WordCommand(string name, string description, Func<WordSources, IEnumerable<GeneratedText>> generate)
        : base(name, description)
    {
        var content = new Argument<DirectoryInfo>("content")
        {
            Description = "The content folder.",
            DefaultValueFactory = _ => new DirectoryInfo("content"),
        };
        Arguments.Add(content.AcceptExistingOnly());
        SetAction(result =>
        {
            var folder = result.GetRequiredValue(content).FullName;
            foreach (var text in generate(new WordSources(folder)))
            {
                text.WriteBelow(folder);
                Console.WriteLine(text.Path);
            }
        });
    }
}
