/*
 * Runs a small sample game against the asset layer to check how it starts, loads, caches and
 * closes bundles. Each test case has its own SampleContent, which packs the game's files, and its
 * own Device with that game installed; packaged files are damaged before the first run, installed
 * ones between runs. Scripts that need ready bundles go through RunWithAssets, while those that
 * test the start itself use RunUnlaunched and call Initialize themselves.
 */
using static Quillix.Tests.SampleContent;

namespace Quillix.Tests;

public sealed class AssetLoadingTests : IDisposable
{
    private readonly SampleContent content = new();
    private readonly Device device;

    public AssetLoadingTests() => device = content.Install();

    public void Dispose()
    {
        device.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Asynchronous_loads_complete_in_request_order_and_stay_cached() => device.RunWithAssets(player =>
    {
        List<object?> received = [];
        AssetsManager.Load<Layout>(Card, received.Add, isAsync: true);
        AssetsManager.Load<Layout>(Card, received.Add, isAsync: true);
        AssetsManager.Load(Greeting, received.Add, isAsync: true);
        AssetsManager.Load(Greeting, received.Add, isAsync: true);
        // None of the four calls may answer before it returns, not even the repeated ones, so the
        // list stays empty until the player runs.
        Assert.Empty(received);

        player.Wait(1);

        // A cached asset is the return value of the call itself, even when the load is
        // asynchronous.
        var card = AssetsManager.Load<Layout>(Card, isAsync: true);
        Assert.NotNull(card);
        Assert.Equal([card, card, "old"], received);
        Assert.Equal("old", AssetsManager.LoadResources<string>(Greeting));
    });

    [Fact]
    public void A_group_counts_failed_loads_and_completes_once() => device.RunWithAssets(player =>
    {
        List<float> reports = [];
        // Each of the four names adds a quarter when it finishes, loaded or not, so the missing
        // second one still moves progress from 0.25 to 0.5. The completion callback adds -1, whose
        // single place at the end shows that it ran once, after the last report.
        AssetsManager.LoadGroup([Card, "Main/Nothing", Tile, Greeting], () => reports.Add(-1), reports.Add, true);
        player.Wait(1);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1, -1], reports);
        Assert.EndsWith("AssetsManager Load Error:Assets/Layouts/Main/Nothing.xml", Assert.Single(player.Errors));
    });

    [Fact]
    public void A_request_for_the_wrong_type_gives_null_and_spoils_no_later_one() => device.RunWithAssets(player =>
    {
        Assert.Null(AssetsManager.Load<Layout>(Tile));
        Assert.EndsWith($"Type not Correct:{Tile}", Assert.Single(player.Errors));
        Assert.NotNull(AssetsManager.Load<Sprite>(Tile));
    });

    [Fact]
    public void A_load_that_comes_too_early_or_from_a_broken_bundle_fails_without_stalling_the_queue()
    {
        // Card needs this bundle and Greeting does not, so after the damage only Card may fail.
        File.WriteAllText(content.Packaged("sprites_tiles.ab"), "no zip");
        device.RunUnlaunched(player =>
        {
            List<object?> received = [];
            List<AssetErrorCode> errors = [];
            AssetsManager.Initialize((isReady, _) => received.Add(isReady), errors.Add);
            AssetsManager.Load<string>(Greeting, received.Add, isAsync: true);
            player.Wait(1);
            AssetsManager.Load<Layout>(Card, received.Add, isAsync: true);
            AssetsManager.Load<string>(Greeting, received.Add, isAsync: true);
            player.Wait(1);

            // The first null answers the load made before the bundles were ready, and arrives
            // ahead of the ready callback's true. The second is Card's.
            Assert.Equal([null, true, null, "old"], received);
            Assert.Equal([AssetErrorCode.NotLoadAssetBundle, AssetErrorCode.NotLoadAssetBundle], errors);
        });
    }

    [Fact]
    public void A_temporary_bundle_stays_open_until_the_last_read_of_it_ends()
    {
        EditJson(content.Packaged("ResourcesManifest.json"), json =>
            json["AssetBundles"]!["sprites_tiles.ab"]!["IsPermanent"] = false);
        device.RunWithAssets(player =>
        {
            var bundles = AssetBundleManager.Instance;
            Sprite? tile = null;
            AssetsManager.Load<Sprite>(Tile, sprite => tile = sprite, isAsync: true);
            // Going on as soon as the bundle is open catches the sprite's read under way, so the
            // load of Greeting ends while the other bundle is still in use.
            player.WaitUntil(() => bundles.FindOpen("sprites_tiles.ab") is not null);

            AssetsManager.Load(Greeting);
            Assert.NotNull(bundles.FindOpen("sprites_tiles.ab"));

            player.WaitUntil(() => tile is not null);
            Assert.Null(bundles.FindOpen("sprites_tiles.ab"));
            Assert.NotNull(bundles.FindOpen("resources.ab"));
        });
    }

    [Theory]
    [InlineData("AssetBundle")]
    [InlineData("ResourcesManifest.json")]
    [InlineData("ResourcesPackage.json")]
    public void A_missing_or_unreadable_main_file_is_copied_again(string name)
    {
        device.AssertStartsWith(1, "old");
        // The first pass removes the file and the second leaves text that is not valid JSON, so a
        // file that merely exists must not count as usable.
        foreach (var damage in new Action<string>[] { File.Delete, file => File.WriteAllText(file, "{") })
        {
            damage(device.Installed(name));
            device.AssertStartsWith(1, "old");
            Assert.Equal(File.ReadAllBytes(content.Packaged(name)), File.ReadAllBytes(device.Installed(name)));
        }
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(0, false, true)]
    [InlineData(2, true, false)]
    public void Stored_manifests_give_way_to_a_newer_set_and_to_another_build_of_their_version(
        uint storedVersion, bool isRebuilt, bool areReplaced)
    {
        device.AssertStartsWith(1, "old");
        var stored = device.Installed("ResourcesManifest.json");
        // The marker is lost only if the stored file is overwritten, so it tells afterwards which
        // manifest won. The game ships version 1: a stored 0 gives way, a stored 2 stays even
        // after a rebuild, and a stored 1 gives way only to a different build.
        EditJson(stored, json => (json["Version"], json["Marker"]) = (storedVersion, true));
        if (isRebuilt)
        {
            content.Write("Assets/Resources/added.json", "added");
            content.PackForGame();
        }

        device.AssertStartsWith(Math.Max(storedVersion, 1), "old");

        Assert.Equal(areReplaced, !File.ReadAllText(stored).Contains("Marker"));
    }

    [Fact]
    public void Without_a_main_manifest_the_start_fails_with_its_error_code()
    {
        File.Delete(content.Packaged("AssetBundle"));
        device.RunUnlaunched(player =>
        {
            List<AssetErrorCode> errors = [];
            AssetsManager.Initialize((_, _) => Assert.Fail("Initialised."), errors.Add);
            player.Wait(1);

            Assert.Equal([AssetErrorCode.LoadMainManifestFailed], errors);
        });
    }

    [Fact]
    public void A_manifest_fills_in_defaults_keeps_its_order_and_survives_a_bad_text()
    {
        var manifest = new ResourcesManifest();
        // Asset x and scene s are listed by both b and a, so the answers below depend on the order
        // in the text, and the scene goes to the first, b. The null list of c must not stop the
        // reading.
        Assert.True(manifest.Read("""
            { "AssetBundles": {
                "b": { "AssetBundleName": "b", "Assets": ["x"], "Scenes": ["s"] },
                "a": { "AssetBundleName": "a", "Assets": ["x"], "Scenes": ["s"] },
                "c": { "AssetBundleName": "c", "Assets": null } },
              "Scenes": { "Level": { "ScenePath": "s" } } }
            """));
        // A failed read must leave the earlier contents in place, since the assertions below query
        // the same manifest.
        Assert.All(["", "{", "null", """{ "Version": -1 }"""], text => Assert.False(manifest.Read(text)));

        Assert.Equal(["b", "a"], manifest.GetAllAssetBundleName("x")!);
        Assert.Equal("b", manifest.GetAssetBundleNameBySceneLevelName("Level"));
        Assert.True(manifest.Find("a") is { IsNative: true, IsPermanent: true });
        Assert.False(manifest.IsPermanent("unlisted"));
    }
}
