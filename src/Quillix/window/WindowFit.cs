using System.Drawing;

namespace Quillix;

/// <summary>Where a window of the size asked for lies on the display, which it must not overrun.</summary>
internal static class WindowFit
{
    /// <summary>
    /// Gives the size asked for where it fits the area, with no place of its own. A larger one is scaled down to the
    /// largest of its shape that fits, and centred in the area, since a window centred on the display would then
    /// start above and left of it.
    /// </summary>
    public static (Size Size, Point? Place) Within(Size asked, Rectangle area)
    {
        if (asked.Width <= area.Width && asked.Height <= area.Height)
        {
            return (asked, null);
        }

        var scale = Math.Min((double)area.Width / asked.Width, (double)area.Height / asked.Height);
        var size = new Size(
            Math.Min(area.Width, (int)Math.Round(asked.Width * scale)),
            Math.Min(area.Height, (int)Math.Round(asked.Height * scale)));
        return (size, new(area.X + ((area.Width - size.Width) / 2), area.Y + ((area.Height - size.Height) / 2)));
    }
}
