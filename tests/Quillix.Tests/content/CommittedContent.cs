/*
 * Loads generated texts and word sources from the repository's content folder for the content
 * tests, with short readers for their JSON. Paths resolve through Repository, so the tests read
 * the working copy.
 */
using System.Text.Json;
using Quillix.Content;

namespace Quillix.Tests;

/// <summary>The generated texts as they are committed, and the word sources to check them against.</summary>
internal static class CommittedContent
{
    public static WordSources Sources { get; } = new(Repository.PathOf("content"));

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Sources and above
    /// EverydayWords, or one would be built from null.
    /// </summary>
    public static Lexicon Lexicon { get; } = new(Sources);

    public static HashSet<string> EverydayWords { get; } =
        [.. Lexicon.Words.Where(word => word.IsEveryday).Select(word => word.Text)];

    public static JsonElement Resource(string name) => JsonElement.Parse(Read($"Assets/Resources/{name}.json"));

    public static string Read(string path) => File.ReadAllText(Repository.PathOf($"content/{path}"));

    public static JsonElement[] List(this JsonElement record, string key) =>
        [.. record.GetProperty(key).EnumerateArray()];

    public static string Text(this JsonElement record, string key) => record.GetProperty(key).GetString()!;

    /// <summary>
    /// The committed file is the expected side, compared as exact text, so even a difference in
    /// white space fails.
    /// </summary>
    public static void AssertReproducedBy(Func<WordSources, IEnumerable<GeneratedText>> generate) =>
        Assert.All(generate(Sources).ToList(), text => Assert.Equal(Read(text.Path), text.Text));
}
