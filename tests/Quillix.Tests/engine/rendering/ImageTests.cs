/*
 * Draws images and compares the colours seen at chosen points, both when a sprite is drawn
 * directly and when it comes from a stamp kept from an earlier frame. Most of the pictures use the
 * sprite that Framed builds, whose red rim and green core show how it was stretched, sliced or
 * cut. Since a stamp takes over once an image holds still, the number of Draw calls before a
 * colour is read is part of each test.
 */
using SkiaSharp;

namespace Quillix.Tests;

public sealed class ImageTests
{
    private const string Paper = "#FFFFFF";
    private const string Rim = "#FF0000";
    private const string Core = "#00FF00";

    /// <summary>
    /// One breath runs through 40 scales, from 1 to 1.195, with 4 frames at each, so 160 frames
    /// pass before a size returns.
    /// </summary>
    private const int SizesABreath = 40;
    private const int FramesASize = 4;

    /// <summary>
    /// The image spans -100 to 100. Unsliced, its rim grows to a third of 200, about 67, so x 40 is
    /// rim; sliced, the rim stays 20 wide and x 40 is core. A half fill cuts an unsliced image at 0
    /// but narrows a sliced one to -100 to 0, rim included, so -10 is rim. Two half alphas leave a
    /// quarter of green over white: #BFFFBF. The clip ends at 150, between the points 140 and 160.
    /// </summary>
    [Theory]
    [InlineData("", false, 40, 0, Rim)]
    [InlineData("", true, 40, 0, Core)]
    [InlineData("", true, 90, 0, Rim)]
    [InlineData("""fillAmount="0.5" """, false, -10, 0, Core)]
    [InlineData("""fillAmount="0.5" """, false, 10, 0, Paper)]
    [InlineData("""fillAmount="0.5" """, true, -10, 0, Rim)]
    [InlineData("""color="#FF8000" """, false, 0, 0, "#008000")]
    [InlineData("""grey="true" """, false, 0, 0, "#969696")]
    [InlineData("""alpha="0.5" color="#FFFFFF80" """, false, 0, 0, "#BFFFBF")]
    [InlineData("""at="200 0" """, false, 140, 0, Rim)]
    [InlineData("""at="200 0" """, false, 160, 0, Paper)]
    [InlineData("""rotation="45" """, false, 90, 90, Paper)]
    [InlineData("""rotation="45" """, false, 120, 0, Rim)]
    [InlineData("""rotation="45" color="#FF800080" """, false, 0, 0, "#7FBF7F")]
    [InlineData("""rotation="45" at="100 0" """, false, 160, 0, Paper)]
    public void An_image_is_sliced_filled_tinted_greyed_and_clipped(
        string look, bool sliced, float x, float y, string color) =>
        Play.Bare(player =>
        {
            var root = Sketch.Show($"""
                <Image stretch="0"><Node size="300" clip="true"><Image size="200" {look} /></Node></Image>
                """);
            root.Find<Image>("Node/Image").Sprite = Framed(sliced);

            // The first frame draws the sprite itself and the second its stamp.
            for (var frame = 0; frame < 2; frame++)
            {
                player.Camera.Draw();
                var seen = player.Camera.ColorAt(new(x, y));
                // Channels run from 0 to 1, so 0.02 allows a difference of about 5 in 255 for
                // rounding while blending.
                Assert.Equal(0, Vector3.Distance(Channels(Color.Parse(color)), Channels(seen)), 0.02);
            }
        });

    [Fact]
    public void Pictures_that_touch_leave_no_seam_at_any_scale() => Play.Bare(player =>
    {
        var root = Sketch.Show("""<Node><Image size="100" at="0 50" /><Image size="100" at="0 -50" /></Node>""");
        var sprite = Framed(sliced: false);
        root.GetAll<Image>().ToList().ForEach(image => image.Sprite = sprite);

        // The images meet at y 0. Small steps in scale and the offset of 0.3 move the joint across
        // pixel boundaries, where a gap or a half-covered edge would let the background through.
        for (var scale = 1f; scale < 1.02f; scale += 0.001f)
        {
            (root.Scale, root.LocalPosition) = (new(scale), new(0, 0.3f));
            player.Camera.Draw();
            player.Camera.Draw();
            Assert.All(Enumerable.Range(-3, 7), y => Assert.Equal(Color.Red, player.Camera.ColorAt(new(0, y))));
        }
    });

    [Fact]
    public void A_turned_image_that_holds_still_looks_the_same_from_its_stamp_wherever_it_moves() => Play.Bare(player =>
    {
        var root = Sketch.Show("""<Image stretch="0"><Image size="150" color="#FFC080" /></Image>""");
        var image = root.Find<Image>("Image");
        image.Sprite = Framed(sliced: false);
        // Samples lie 4 units apart from -120 to 120 on both axes, 61 by 61 points, which takes in
        // the turned corners and some of the paper around them.
        var steps = Enumerable.Range(-30, 61).Select(step => 4f * step).ToList();
        Vector2[] points = [.. from x in steps from y in steps select new Vector2(x, y)];

        // A turn that has just changed is drawn afresh; one that holds still comes from a stamp.
        (image.Node.LocalPosition, image.Node.Rotation) = (new(10.3f, -7.6f), 21);
        player.Camera.Draw();
        // Changing the turn from 21 to 20 between two draws makes the second draw a fresh one. The
        // third, with the turn unchanged, uses the stamp.
        image.Node.Rotation = 20;
        player.Camera.Draw();
        var afresh = points.Select(player.Camera.ColorAt).ToList();
        player.Camera.Draw();
        var stamped = points.Select(player.Camera.ColorAt).ToList();
        // Only the position changes here, so the stamp still applies. The sample points shift by
        // the same 7 and 3 to meet the same parts of the picture.
        image.Node.LocalPosition += new Vector2(7, 3);
        player.Camera.Draw();
        var moved = points.Select(point => player.Camera.ColorAt(point + new Vector2(7, 3))).ToList();

        Assert.All(afresh.Zip(stamped), pair => Assert.Equal(0, Distance(pair.First, pair.Second), 0.01));
        Assert.All(afresh.Zip(moved), pair => Assert.Equal(0, Distance(pair.First, pair.Second), 0.01));
    });

    private static float Distance(Color a, Color b) => Vector3.Distance(Channels(a), Channels(b));

    [Fact]
    public void A_breathing_image_keeps_its_stamps_from_one_breath_to_the_next() => Play.Bare(player =>
    {
        var image = Sketch.Show("""<Image size="200" />""").Get<Image>();
        image.Sprite = Framed(sliced: true);

        // A slow swell holds each size for a few frames, which stamps it, and comes round to it a couple of seconds
        // later.
        Assert.Equal(0, Allocation.InSteadyState(() =>
        {
            // The allocation must come to 0, so the stamps of all 40 sizes have to outlast a whole
            // breath. Dropping them sooner would mean making them again each time round.
            for (var size = 0; size < SizesABreath; size++)
            {
                image.Node.Scale = new(1 + (size * 0.005f));
                for (var frame = 0; frame < FramesASize; frame++)
                {
                    player.Camera.Draw();
                }
            }
        }));
    });

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    // Sixty units square: a green core in a red rim that is twenty wide.
    private static Sprite Framed(bool sliced)
    {
        // The bitmap has 1.5 pixels to a unit: 90 pixels make 60 units, and the 30 pixels of rim
        // make the 20 units given as the slicing border.
        using var bitmap = new SKBitmap(90, 90);
        bitmap.Erase(SKColor.Parse(Rim));
        bitmap.Erase(SKColor.Parse(Core), new SKRectI(30, 30, 60, 60));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new("framed", png.AsSpan(), sliced ? new(20, 20, 20, 20) : default);
    }
}
