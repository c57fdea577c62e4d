namespace Quillix.Tests;

public sealed class PackagedLayoutTests
{
    [Fact]
    public void Every_layout_resolves_its_types_sprites_references_and_handlers() => Play.Bare(_ =>
    {
        var folder = Repository.PathOf("content/Assets/Layouts");
        var paths = Directory.GetFiles(folder, "*.xml", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Where(path => path != "Styles")
            .ToList();

        // A piece that is only ever included may refer to the nodes around it, so it is checked where it is used.
        var everything = string.Concat(paths.Select(path => File.ReadAllText(Path.Combine(folder, $"{path}.xml"))));
        paths.RemoveAll(path => everything.Contains($"layout=\"{path}\"", StringComparison.Ordinal));

        Assert.Contains("Tips/NetErrorTipDialog", paths);
        Assert.All(paths, path => Resources.Require<Layout>(Layout.AddressOf(path)).Instantiate());
    });
}
