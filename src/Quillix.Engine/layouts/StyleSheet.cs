namespace Quillix.Engine;

/// <summary>
/// The named styles and colours that an element can use: those of its own file, then the shared ones. Expanding an
/// element folds its styles and includes into it, which leaves only plain nodes.
/// </summary>
internal sealed class StyleSheet(Markup file, StyleSheet? shared, Func<string, Layout?> findLayout)
{
    private const int DeepestNesting = 32;

    public Markup Expand(Markup element, int depth = 0)
    {
        var merged = ApplyParameters(Inherit(element, depth));
        var children = merged.Children.Where(child => child.Tag is not ("Style" or "Color"));
        return merged with { Children = [.. children.Select(child => Expand(child, depth + 1))] };
    }

    /// <summary>Reads a colour's digits or name. A name may be followed by an opacity: "black 0.5".</summary>
    public Color ParseColor(string text)
    {
        var words = text.Split(' ', 2);
        var color = Color.Parse(Find("Color", words[0])?["value"] ?? words[0]);
        return words is [_, var opacity] ? color with { A = float.Parse(opacity) } : color;
    }

    private static Markup ApplyParameters(Markup element)
    {
        var result = element with { Children = element.Children.FindAll(child => child.Tag != "Param") };
        var parameters =
            element.Children.Where(child => child.Tag == "Param").Reverse().DistinctBy(child => child["name"]);
        foreach (var parameter in parameters)
        {
            var name = parameter["name"] ?? throw new LayoutException(parameter.Place, "A parameter needs a name.");
            var value = result[name] ?? parameter["default"]
                ?? throw new LayoutException(element.Place, $"The attribute '{name}' is missing.");
            result = result.Without(name).Substitute(name, value);
        }

        return result;
    }

    private Markup Inherit(Markup element, int depth)
    {
        if (depth > DeepestNesting)
        {
            throw new LayoutException(element.Place, "Styles or includes refer to each other in a circle.");
        }

        var result = element.Without("style");
        foreach (var name in (element["style"] ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Reverse())
        {
            var style = Find("Style", name) ?? throw new LayoutException(element.Place, $"There is no style '{name}'.");
            result = result.Over(Inherit(style.Without("name"), depth + 1));
        }

        if (element.Tag == "Include")
        {
            var included = findLayout(element["layout"] ?? "")?.Source
                ?? throw new LayoutException(element.Place, $"There is no layout '{element["layout"]}'.");
            var basis = new StyleSheet(included, shared, findLayout).InheritForInclude(included, depth + 1);
            return result.Without("layout").Over(basis) with { Tag = basis.Tag };
        }

        // A style that names the element it is made from can itself be used as a tag.
        if (Find("Style", element.Tag) is { } template && template["element"] is { } tag)
        {
            var basis = Inherit(template.Without("name").Without("element") with { Tag = tag }, depth + 1);
            return result.Over(basis) with { Tag = basis.Tag };
        }

        return result;
    }

    // The included file's own styles must be folded in here, where they are known; its parameters stay open.
    private Markup InheritForInclude(Markup element, int depth)
    {
        var merged = Inherit(element, depth);
        var children = merged.Children.Where(child => child.Tag != "Style");
        return merged with { Children = [.. children.Select(child => InheritForInclude(child, depth + 1))] };
    }

    private Markup? Find(string tag, string name) =>
        file.Children.Find(child => child.Tag == tag && child["name"] == name) ?? shared?.Find(tag, name);
}
