using SkiaSharp;

namespace Quillix.Engine;

/// <summary>
/// Keeps sprites that have been scaled, sliced and tinted for the screen, so that drawing one again is a plain copy
/// of pixels. A stamp that has not been used for a while is dropped.
/// </summary>
internal sealed class StampCache : IDisposable
{
    // Four seconds: longer than a breathing button takes to come round to a size again, so that its stamps are kept
    // from one breath to the next rather than made anew with each.
    private const int FramesKept = 240;

    private readonly Dictionary<SpriteLook, Stamp> stamps = [];
    private long frame;

    public SKImage? Find(in SpriteLook look)
    {
        var stamp = stamps.GetValueOrDefault(look);
        stamp?.LastUse = frame;
        return stamp?.Image;
    }

    public SKImage Add(in SpriteLook look, SKImage image)
    {
        stamps[look] = new Stamp(image) { LastUse = frame };
        return image;
    }

    public void EndFrame()
    {
        if (++frame % FramesKept == 0)
        {
            DropUnusedSince(frame - FramesKept);
        }
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long limit)
    {
        foreach (var (look, stamp) in stamps)
        {
            if (stamp.LastUse < limit)
            {
                stamps.Remove(look);
                stamp.Image.Dispose();
            }
        }
    }

    private sealed record Stamp(SKImage Image)
    {
        public long LastUse { get; set; }
    }
}
