/*
 * Writes one JSON resource, one drawing and one layout into a new temporary folder, and packs them
 * with Packer. The sources, both outputs and the packer's cache all lie under Root, so Dispose
 * removes everything at once, and successive packs share one cache. A test changes sources through
 * Write or EditJson and then packs again.
 */
using System.Text.Json.Nodes;
using Quillix.Content;

namespace Quillix.Tests;

/// <summary>A small content folder that a test can change, and pack as a game or as an update server.</summary>
internal sealed class SampleContent : IDisposable
{
    public const string Greeting = "Assets/Resources/greeting.json";
    /// <summary>
    /// The constructor writes tile.svg, not this file: the name is the one that the sprite has
    /// after packing.
    /// </summary>
    public const string Tile = "Assets/_Sprites/Tiles/tile.png";
    public const string Card = "Main/Card";

    public SampleContent()
    {
        Write(Greeting, "old");
        Write("Assets/_Sprites/Tiles/tile.svg", Svg(40));
        Write("Assets/Layouts/Main/Card.xml", """<Image name="Card" sprite="Tiles/tile" />""");
    }

    /// <summary>
    /// The initializer runs before the constructor's body, so the folder exists by the first Write.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("quillix-content-").FullName;

    public string GameFolder => PathOf("game");

    public string ServerFolder => PathOf("server");

    public static string Svg(int size, string attributes = "", string body = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" {attributes}>{body}</svg>""";

    /// <summary>
    /// The edit must change the given node in place, since that same node is written back.
    /// </summary>
    public static void EditJson(string file, Action<JsonNode> edit)
    {
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        edit(json);
        File.WriteAllText(file, json.ToJsonString());
    }

    public string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>
    /// An empty name gives the bundle folder itself.
    /// </summary>
    public string Packaged(string name) => Path.Combine(GameFolder, "AssetBundle", name);

    public string Served(string name) => Path.Combine(ServerFolder, "AssetBundle", name);

    public void Write(string path, string text) => FileHelper.WriteTextToFile(PathOf(path), text);

    public string Read(string path) => File.ReadAllText(PathOf(path));

    public void PackForGame(uint version = 1) => Packer(version).PackForGame(GameFolder);

    public void PackForServer(uint version) => Packer(version).PackForServer(ServerFolder);

    /// <summary>A device on which the game is installed with the content as it is now.</summary>
    public Device Install()
    {
        // This packs as version 1, and the device gets the path of GameFolder, so a later
        // PackForGame writes to the folder that it was given.
        PackForGame();
        return new Device { PackagedFolder = GameFolder };
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private Packer Packer(uint version) =>
        new(Root, Repository.PathOf("content/node_modules"), PathOf("cache"), version);
}
