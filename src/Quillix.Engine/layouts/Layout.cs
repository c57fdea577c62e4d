namespace Quillix.Engine;

/// <summary>A tree of nodes described in XML, from which any number of copies can be made.</summary>
public sealed class Layout
{
    private const string SharedStyles = "Styles";

    private readonly Func<string, object?> findAsset;
    private NodePlan? plan;

    /// <param name="address">Names the file in error messages.</param>
    /// <param name="xml">The file's bytes.</param>
    /// <param name="findAsset">Gives the sprite or layout at an address, or null.</param>
    public Layout(string address, byte[] xml, Func<string, object?> findAsset)
    {
        this.findAsset = findAsset;
        Source = Markup.Parse(address, xml);
    }

    internal Markup Source { get; }

    /// <summary>The address that a layout path such as "Main/Cell" stands for.</summary>
    public static string AddressOf(string path) => $"Assets/Layouts/{path}.xml";

    /// <summary>
    /// Makes a copy under a parent, where its components come to life at once if the parent is active. A copy
    /// without a parent waits outside the scene, so that it can be set up first.
    /// </summary>
    /// <exception cref="LayoutException">The layout has a mistake in it.</exception>
    public Node Instantiate(Node? parent = null)
    {
        plan ??= MakePlan();
        var root = plan.Create();
        plan.Fill(root);
        root.SetParent(parent);
        return root;
    }

    private NodePlan MakePlan()
    {
        var shared = FindLayout(SharedStyles) is { } sheet ? new StyleSheet(sheet.Source, null, FindLayout) : null;
        var styles = new StyleSheet(Source, shared, FindLayout);
        return new NodePlan(styles.Expand(Source), new LayoutValues(styles, findAsset));
    }

    private Layout? FindLayout(string path) => findAsset(AddressOf(path)) as Layout;
}
