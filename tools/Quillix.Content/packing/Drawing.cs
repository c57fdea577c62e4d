/*
 * Builds sprites as self-contained SVG text, from either an SVG file or the lines of an icon list.
 * FromSvg replaces its icon and sprite references with the drawings themselves; a referenced
 * sprite goes through FromSvg too, so its own references are resolved before Place fits it into
 * the outer one. Icons come from IconSet as ready groups. Mistakes in the sources surface as
 * ContentException with a file and line, which is why the XML is loaded with line information.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quillix.Content;

/// <summary>
/// A sprite before it is rasterised: self-contained SVG, its size in layout units, its nine-slice borders if it has
/// any, and the place in the sources that it comes from.
/// </summary>
internal sealed partial record Drawing(string Name, string Markup, float Width, float Height, string? Slice)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private const string IconScheme = "icon";
    private const string SpriteScheme = "sprite";

    public required string SourceFile { get; init; }

    public int SourceLine { get; init; } = 1;

    /// <summary>
    /// Reads an SVG file, putting a drawing in place of each use of "icon:NAME" or "sprite:Folder/name".
    /// </summary>
    public static Drawing FromSvg(string file, IconSet icons)
    {
        var root = Parse(file);
        // The list is taken first because the loop replaces elements of the tree that it would
        // otherwise still be walking.
        foreach (var use in root.Descendants(Svg + "use").ToList())
        {
            // Only an href of two parts around one colon, with a known scheme, is replaced. A
            // local reference such as "#shape" has no colon and stays as it is.
            if (use.Attribute("href")?.Value.Split(':') is [IconScheme or SpriteScheme, var name] link)
            {
                var (x, y) = (Number(use, "x", "0"), Number(use, "y", "0"));
                var (width, height) = (Number(use, "width"), Number(use, "height"));
                var drawing = link[0] == IconScheme
                    ? icons.Draw(name, x, y, width, height)
                    : FromSibling(file, name, icons)?.Place(x, y, width, height);
                // Position and size are already in the drawing's own transform, so only the other
                // attributes, such as a fill or an opacity, move to the group that replaces the
                // use.
                var styling = use.Attributes()
                    .Where(attribute => attribute.Name.LocalName is not ("href" or "x" or "y" or "width" or "height"));
                use.ReplaceWith(new XElement(
                    Svg + "g", styling, drawing ?? throw Mistake(use, $"There is no {link[0]} '{name}'.")));
            }
        }

        var slice = root.Attribute("data-slice")?.Value;
        // The text is only checked here and kept as written. No attribute means no borders, but an
        // empty one is a mistake.
        if (slice is not null && !(Words(slice) is { Length: 4 } sides && sides.All(IsNumber)))
        {
            throw Mistake(root, "'data-slice' takes four numbers: left, top, right and bottom.");
        }

        // Indenting would add white space, which can show in SVG text.
        var markup = root.ToString(SaveOptions.DisableFormatting);
        return new(Path.GetFileNameWithoutExtension(file), markup, Number(root, "width"), Number(root, "height"), slice)
        {
            SourceFile = file,
        };

        // An absent attribute without a fallback fails just like a malformed one such as "24px",
        // so width and height are compulsory while x and y default to 0.
        float Number(XElement element, string attribute, string? fallback = null) =>
            float.TryParse(element.Attribute(attribute)?.Value ?? fallback, out var number)
                ? number
                : throw Mistake(element, $"'{attribute}' must be a plain number.");

        ContentException Mistake(IXmlLineInfo place, string problem) => new(file, place.LineNumber, problem);
    }

    /// <summary>Reads a list of icons with lines "FILE-NAME ICON-NAME SIZE", where # starts a comment.</summary>
    public static IEnumerable<Drawing> FromIconList(string file, IconSet icons)
    {
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            var line = index + 1;
            // With "star glowing-star 64 # reward", the part before # gives three words and so a
            // 64 by 64 sprite named "star". A blank line or a pure comment gives none and is
            // skipped.
            var words = Words(text.Split('#')[0]);
            if (words is [])
            {
                continue;
            }

            if (words is not [var name, var iconName, var sizeText] || !float.TryParse(sizeText, out var size))
            {
                throw new ContentException(file, line, "Expected a file name, an icon name and a size.");
            }

            var icon = icons.Draw(iconName, 0, 0, size, size)
                ?? throw new ContentException(file, line, $"There is no icon '{iconName}'.");
            var root = new XElement(Svg + "svg", new XAttribute("width", size), new XAttribute("height", size), icon);
            yield return new(name, root.ToString(), size, size, Slice: null) { SourceFile = file, SourceLine = line };
        }
    }

    /// <summary>
    /// Matches the empty spot just before an id, both where it is defined and where "href" or "url"
    /// refers to it, so that Replace inserts a prefix: in a sprite named "frame", id="a" becomes
    /// id="frame-a" and url(#a) becomes url(#frame-a). Definitions and references must change
    /// together or the links break. The pattern relies on the double quotes that XElement writes.
    /// </summary>
    [GeneratedRegex("(?<= id=\"|href=\"#|url\\(#)")]
    private static partial Regex StartOfId { get; }

    /// <summary>
    /// The name is resolved from the parent of the file's folder: in "_Sprites/A/x.svg",
    /// "sprite:B/y" means "_Sprites/B/y.svg". Null lets the caller report the line of the
    /// reference.
    /// </summary>
    private static Drawing? FromSibling(string file, string name, IconSet icons) =>
        Path.Combine(Path.GetDirectoryName(file)!, "..", $"{name}.svg") is var other && File.Exists(other)
            ? FromSvg(other, icons)
            : null;

    /// <summary>This drawing in a box of another one. Its ids take its name, so that they cannot clash there.</summary>
    private XElement Place(float x, float y, float width, float height)
    {
        // Each axis scales by itself, so the drawing fills the box even if that distorts it: 20 by
        // 10 in a box of 40 by 40 is scaled by 2 and 4.
        var scaled = new XAttribute("transform", $"translate({x} {y}) scale({width / Width} {height / Height})");
        return new(Svg + "g", scaled, XElement.Parse(StartOfId.Replace(Markup, $"{Name}-")));
    }

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    private static bool IsNumber(string text) => float.TryParse(text, out _);
}
