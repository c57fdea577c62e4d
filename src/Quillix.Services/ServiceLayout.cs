namespace Quillix.Services;

/// <summary>The layouts of "Services/", in which the stand-ins show themselves over the game.</summary>
internal static class ServiceLayout
{
    /// <summary>Builds a layout under the parent, or under the root of the scene.</summary>
    public static Node Instantiate(string name, Node? parent = null) =>
        Resources.Require<Layout>(Layout.AddressOf($"Services/{name}")).Instantiate(parent ?? Stage.Root);
}
