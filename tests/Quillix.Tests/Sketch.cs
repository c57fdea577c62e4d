using System.Text;

namespace Quillix.Tests;

/// <summary>Small scenes written out in the test that needs them.</summary>
internal static class Sketch
{
    public const string FileName = "Sketch.xml";

    /// <summary>Puts a layout on the screen layer. It may use packaged assets and the tests' components.</summary>
    public static Node Show(string xml)
    {
        ComponentTypes.Register(typeof(Sketch).Assembly);
        return new Layout(FileName, Encoding.UTF8.GetBytes(xml), Resources.Load)
            .Instantiate(Stage.Root.Find("Canvas/ScreenLayer"));
    }

    /// <summary>The place in the world of a point given in layout units.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, y) / Stage.UnitsPerWorldUnit;
}
