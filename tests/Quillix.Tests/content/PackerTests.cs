/*
 * Packs small content folders on disk and checks the bundles that come out, or the error when a
 * source file is wrong. xUnit makes a new instance of the class for each test case, so each has
 * its own SampleContent in a temporary folder, which Dispose deletes. A test first writes or
 * deletes source files and then calls PackForGame, since only a pack carries such a change into
 * the .ab files.
 */
using System.IO.Compression;
using Quillix.Content;
using SkiaSharp;

namespace Quillix.Tests;

public sealed class PackerTests : IDisposable
{
    private readonly SampleContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Drawings_and_icons_become_sprites_at_one_and_a_half_times_their_size()
    {
        const string RightHalf = """<use href="icon:red-square" x="20" width="20" height="40"/>""";
        content.Write("Assets/_Sprites/Tiles/Frame.svg", SampleContent.Svg(40, "data-slice='1 2 3 4'", RightHalf));
        content.Write("Assets/_Sprites/Tiles/icons.txt", "# Comment\n\nbox red-square 64\n");
        content.PackForGame();

        using var bundle = ZipFile.OpenRead(content.Packaged("sprites_tiles.ab"));
        using var frame = SKBitmap.Decode(Read("frame.png"));
        using var box = SKBitmap.Decode(Read("box.png"));
        // The sizes follow from the factor: 40 × 1.5 = 60 for the drawing, and 64 × 1.5 = 96 for
        // the icon.
        Assert.Equal((60, 96), (frame.Width, box.Width));
        // Pixel (15, 30) is point (10, 20) of the drawing, left of the icon that begins at x = 20,
        // so it stays clear. Pixel (45, 30) is point (30, 20), inside the icon.
        Assert.Equal([0, 255, 255], [Alpha(frame, 15, 30), Alpha(frame, 45, 30), Alpha(box, 80, 80)]);
        Assert.Equal("1 2 3 4"u8.ToArray(), Read("frame.png.slice"));

        static int Alpha(SKBitmap bitmap, int x, int y) => bitmap.GetPixel(x, y).Alpha;

        byte[] Read(string name)
        {
            // Entry names are compared with case, so this also checks that the packer lowers the
            // case of Tiles and Frame.
            using var entry = bundle.GetEntry($"assets/_sprites/tiles/{name}")!.Open();
            using var bytes = new MemoryStream();
            entry.CopyTo(bytes);
            return bytes.ToArray();
        }
    }

    [Fact]
    public void A_second_pack_rewrites_only_what_changed_and_removes_what_is_gone()
    {
        content.Write("Assets/Sound/tick.ogg", "tick");
        content.PackForGame();
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var folder = new DirectoryInfo(content.Packaged(""));
        // An old time on each bundle makes any later write visible, however soon the second pack
        // follows the first.
        Array.ForEach(folder.GetFiles("*.ab"), file => file.LastWriteTimeUtc = longAgo);

        content.Write(SampleContent.Greeting, "new");
        File.Delete(content.PathOf("Assets/Sound/tick.ogg"));
        content.PackForGame();

        var bundles = folder.GetFiles("*.ab").OrderBy(file => file.Name);
        // The sound bundle must be gone, because its one source file was deleted. Only the bundle
        // that holds the greeting may have a new time.
        Assert.Equal(
            [("layouts.ab", false), ("resources.ab", true), ("sprites_tiles.ab", false)],
            bundles.Select(file => (file.Name, file.LastWriteTimeUtc != longAgo)));
    }

    [Theory]
    [InlineData("icons.txt", "a red-square 64\nb no-such-icon 64")]
    [InlineData("icons.txt", "a red-square 64\nb red-square")]
    [InlineData("icons.txt", "a red-square 64\nA red-square 32")]
    [InlineData("bad.svg", "<svg>\n<g></svg>")]
    [InlineData("bad.svg", "\n<svg width='100%' height='4'/>")]
    [InlineData("bad.svg", "\n<svg width='4' height='4' data-slice='1 2'/>")]
    public void A_mistake_is_reported_with_its_file_and_line(string file, string text)
    {
        // Each text has its mistake on the second line, some after an empty first one, to match
        // the (2) expected below.
        content.Write($"Assets/_Sprites/Tiles/{file}", text);

        Assert.Contains($"{file}(2)", Assert.Throws<ContentException>(() => content.PackForGame()).Message);
    }
}
