using System.Diagnostics;

namespace Quillix.Tests;

/// <summary>Plays against the asset layer alone.</summary>
internal static class AssetPlay
{
    private static readonly TimeSpan NetworkPatience = TimeSpan.FromMinutes(1);

    /// <summary>One run, whose script starts when the bundles are ready.</summary>
    public static void RunWithAssets(this Device device, Action<Player> script) => device.RunUnlaunched(player =>
    {
        AssetsManager.Initialize();
        player.WaitUntil(() => AssetBundleManager.Instance.IsReady);
        script(player);
    });

    /// <summary>Starts the game once more and checks which content it runs on.</summary>
    public static void AssertStartsWith(this Device device, uint version, string greeting) =>
        device.RunWithAssets(_ =>
        {
            Assert.Equal(version, AssetBundleManager.Instance.Version);
            Assert.Equal(greeting, AssetsManager.Load<string>(SampleContent.Greeting));
            Assert.NotNull(AssetsManager.Load<Layout>(SampleContent.Card)?.Instantiate());
        });

    public static string Installed(this Device device, string name) =>
        Path.Combine(device.DataFolder, "AssetBundle", name);

    /// <summary>Transfers run on real threads, so this is the one wait that is counted in real time.</summary>
    public static void WaitForNetwork(Func<bool> condition, Player? player = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < NetworkPatience, "The transfer hangs.");
            player?.Step();
        }
    }
}
