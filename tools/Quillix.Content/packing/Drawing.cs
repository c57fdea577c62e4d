using System.Xml;
using System.Xml.Linq;

namespace Quillix.Content;

/// <summary>
/// A sprite before it is rasterised: self-contained SVG, its size in layout units, its nine-slice borders if it has
/// any, and the place in the sources that it comes from.
/// </summary>
internal sealed record Drawing(string Name, string Markup, float Width, float Height, string? Slice)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private const string IconScheme = "icon:";

    public required string SourceFile { get; init; }

    public int SourceLine { get; init; } = 1;

    /// <summary>Reads an SVG file, putting the icon in place of each <c>&lt;use href="icon:NAME"/&gt;</c>.</summary>
    public static Drawing FromSvg(string file, IconSet icons)
    {
        var root = Parse(file);
        foreach (var use in root.Descendants(Svg + "use").ToList())
        {
            if (use.Attribute("href")?.Value is { } link && link.StartsWith(IconScheme, StringComparison.Ordinal))
            {
                var name = link[IconScheme.Length..];
                var (x, y) = (Number(use, "x", "0"), Number(use, "y", "0"));
                var icon = icons.Draw(name, x, y, Number(use, "width"), Number(use, "height"))
                    ?? throw Mistake(use, $"There is no icon '{name}'.");
                var styling = use.Attributes()
                    .Where(attribute => attribute.Name.LocalName is not ("href" or "x" or "y" or "width" or "height"));
                use.ReplaceWith(new XElement(Svg + "g", styling, icon));
            }
        }

        var slice = root.Attribute("data-slice")?.Value;
        if (slice is not null && !(Words(slice) is { Length: 4 } sides && sides.All(IsNumber)))
        {
            throw Mistake(root, "'data-slice' takes four numbers: left, top, right and bottom.");
        }

        var markup = root.ToString(SaveOptions.DisableFormatting);
        return new(Path.GetFileNameWithoutExtension(file), markup, Number(root, "width"), Number(root, "height"), slice)
        {
            SourceFile = file,
        };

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
