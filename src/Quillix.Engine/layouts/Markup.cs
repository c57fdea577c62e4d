using System.Xml;
using System.Xml.Linq;

namespace Quillix.Engine;

/// <summary>An attribute of a layout, with the file and line that it was written at.</summary>
internal sealed record Setting(string Name, string Value, string Place);

/// <summary>An element of a layout. Text between its tags counts as the attribute "text".</summary>
internal sealed record Markup(string Tag, string Place, List<Setting> Settings, List<Markup> Children)
{
    public string? this[string name] => Settings.FindLast(setting => setting.Name == name)?.Value;

    public static Markup Parse(string address, byte[] xml)
    {
        try
        {
            return From(address, XElement.Load(new MemoryStream(xml), LoadOptions.SetLineInfo));
        }
        catch (XmlException exception)
        {
            throw new LayoutException($"{address}:{exception.LineNumber}", exception.Message);
        }
    }

    /// <summary>
    /// This element on top of another: its attributes win, its components add up, its children follow.
    /// </summary>
    public Markup Over(Markup basis) => new(
        Tag,
        Place,
        [.. basis.Settings.Where(setting => setting.Name == "component" || this[setting.Name] is null), .. Settings],
        [.. basis.Children, .. Children]);

    public Markup Without(string name) => this with { Settings = Settings.FindAll(setting => setting.Name != name) };

    /// <summary>
    /// Writes a value for every "{name}" here and below, except where an element has that parameter too.
    /// </summary>
    public Markup Substitute(string name, string value)
    {
        var isShadowed = Children.Exists(child => child.Tag == "Param" && child["name"] == name);
        return this with
        {
            Settings = Settings.ConvertAll(setting => isShadowed && setting.Name != name
                ? setting
                : setting with { Value = setting.Value.Replace($"{{{name}}}", value) }),
            Children = isShadowed ? Children : Children.ConvertAll(child => child.Substitute(name, value)),
        };
    }

    private static Markup From(string address, XElement element)
    {
        var settings = element.Attributes()
            .Select(attribute => new Setting(attribute.Name.LocalName, attribute.Value, PlaceOf(attribute)))
            .ToList();

        // Line breaks in the file are only spaces; "\n" breaks a line on the screen.
        var words = element.Nodes().OfType<XText>()
            .SelectMany(text => text.Value.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
        if (string.Join(' ', words) is { Length: > 0 } inner)
        {
            settings.Add(new("text", inner.Replace(@"\n ", "\n").Replace(@"\n", "\n"), PlaceOf(element)));
        }

        return new(element.Name.LocalName, PlaceOf(element), settings,
            [.. element.Elements().Select(child => From(address, child))]);

        string PlaceOf(IXmlLineInfo source) => $"{address}:{source.LineNumber}";
    }
}
