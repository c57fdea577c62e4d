/*
 * Looks up an icon in the package's JSON, following aliases to the real entry, and returns it as
 * SVG scaled and centred in the box asked for. The JSON is read and parsed once, on the first
 * Draw.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Quillix.Content;

/// <summary>The drawings of the icon package, by name.</summary>
internal sealed class IconSet(string file)
{
    private readonly Lazy<JsonElement> set = new(() => JsonElement.Parse(File.ReadAllBytes(file)));

    /// <summary>An SVG group that shows the icon as large as fits a box, or null for an unknown name.</summary>
    public XElement? Draw(string name, float x, float y, float width, float height)
    {
        var isMirrored = false;
        // An alias may point to another alias, and two horizontal flips along the way cancel out.
        while (set.Value.GetProperty("aliases").TryGetProperty(name, out var alias))
        {
            name = alias.GetProperty("parent").GetString()!;
            isMirrored ^= alias.TryGetProperty("hFlip", out var flip) && flip.GetBoolean();
        }

        if (!set.Value.GetProperty("icons").TryGetProperty(name, out var icon))
        {
            return null;
        }

        var (ownWidth, ownHeight) = (Measure("width"), Measure("height"));
        // The smaller ratio keeps the proportions: a 32 by 32 icon in a box of 64 by 48 is scaled
        // by 1.5 and centred at (32, 24).
        var scale = Math.Min(width / ownWidth, height / ownHeight);
        var transform = $"translate({x + (width / 2)} {y + (height / 2)}) "
            + $"scale({(isMirrored ? -scale : scale)} {scale}) translate({-ownWidth / 2} {-ownHeight / 2})";
        return XElement.Parse($"""<g xmlns="{Drawing.Svg}" transform="{transform}">{icon.GetProperty("body")}</g>""");

        // An icon without its own size takes the set's default.
        float Measure(string side) =>
            (icon.TryGetProperty(side, out var own) ? own : set.Value.GetProperty(side)).GetSingle();
    }
}
