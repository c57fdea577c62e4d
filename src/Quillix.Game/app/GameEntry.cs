/// <summary>Where a host hands over to the game.</summary>
public static class GameEntry
{
    /// <summary>The app's version, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(GameEntry).Assembly.GetName().Version!.ToString(3);

    /// <summary>Opens the stage and connects the services, leaving the scene empty.</summary>
    public static void Prepare(IHost host, Settings settings)
    {
        Stage.Open(host);
        Outside.Connect(settings);
        ComponentTypes.Register(typeof(GameEntry).Assembly);
    }

    /// <summary>Builds the first scene, whose launcher brings the game up over the following steps.</summary>
    public static void Launch()
    {
        AddToScene("Boot/Canvas");
        AddToScene("Boot/Engine");
    }

    private static void AddToScene(string layout) =>
        Resources.Require<Layout>(Layout.AddressOf(layout)).Instantiate(Stage.Root);
}
