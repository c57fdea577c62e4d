namespace Quillix.Services;

/// <summary>The outside services of this run. The game reaches each through its interface only.</summary>
public static class Outside
{
    public static Settings Settings { get; private set; } = new();

    /// <summary>Sets up every service. The stage must be open.</summary>
    public static void Connect(Settings settings)
    {
        Settings = settings;
        ComponentTypes.Register(typeof(Outside).Assembly);
    }
}
