/*
 * Checks how a path becomes a resource name and how a directory tree is copied, the latter on real
 * files in a SampleContent folder made for each case.
 */
namespace Quillix.Tests;

public sealed class FileHelperTests
{
    /// <summary>
    /// The second path does not lie below the root, so it keeps its whole length and only has its
    /// separators turned.
    /// </summary>
    [Theory]
    [InlineData(@"C:\game\Assets\Resources\texts\result.json", "texts/result")]
    [InlineData(@"Assets\Sound\button", "Assets/Sound/button")]
    public void A_resource_name_is_the_path_below_the_root_without_its_extension(string path, string name) =>
        Assert.Equal(
            name, FileHelper.AbsoluteToRelativePath("Assets/Resources", FileHelper.GetPathWithoutExtension(path)));

    [Theory]
    [InlineData(false, "kept")]
    [InlineData(true, "copied")]
    public void A_tree_is_copied_without_what_is_ignored_and_covers_only_on_request(bool isCover, string expected)
    {
        using var folder = new SampleContent();
        // Two of these must stay behind: a.meta for its extension and skip/c.txt for its folder.
        Array.ForEach(["a.txt", "a.meta", "deep/b.txt", "skip/c.txt"], name => folder.Write($"from/{name}", "copied"));
        folder.Write("to/a.txt", "kept");

        FileHelper.CopyDirectoryAllChildren(folder.PathOf("from"), folder.PathOf("to"), [".meta"], ["skip"], isCover);

        var copies = Directory.GetFiles(folder.PathOf("to"), "*", SearchOption.AllDirectories);
        Assert.Equal(["a.txt", "b.txt"], copies.Select(Path.GetFileName).Order());
        Assert.Equal(expected, folder.Read("to/a.txt"));
    }
}
