/*
 * Runs whole updates of the sample game against a loopback server and checks what is fetched, what
 * is installed and what the next start runs on. The constructor installs version 1, then changes
 * the content and packs version 2 for the server. Tests bend the served files or set faults, start
 * an update through the Update helper, and usually call AssertStartsWith afterwards, which
 * restarts the game and so shows whether the files on disk form a consistent set. Changes to
 * served files must come before the update that is to meet them.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using static Framework.Asset.Updater;
using static Quillix.Tests.AssetPlay;
using static Quillix.Tests.LoopbackServer;
using static Quillix.Tests.SampleContent;

namespace Quillix.Tests;

/// <summary>The game ships version 1. The server's version 2 changes resources.ab and adds sound.ab.</summary>
public sealed class UpdaterTests : IDisposable
{
    private const string Changed = "resources.ab.7z";
    private const string Added = "sound.ab.7z";
    private const string Manifest = "ResourcesManifest.json";

    /// <summary>What a hostile text would make a line of the log of its own, were its line break kept.</summary>
    private const string Forged = "[0:00:00] Update complete";

    /// <summary>A bundle's name that would retitle and clear a terminal, and then forge a line.</summary>
    private const string HostileName = $"\u001b]0;Owned\u0007\u001b[2J\n{Forged}.ab";

    /// <summary>The troubles that are the server's misbehaviour with one file.</summary>
    private static readonly Dictionary<string, (string File, string Fault)> ServerFaults = new()
    {
        ["cut manifest"] = (Manifest, Fault.Cut),
        ["endless manifest"] = (Manifest, Fault.Endless),
        ["trickled manifest"] = (Manifest, Fault.Trickle),
        ["cut bundle"] = (Changed, Fault.Cut),
        ["trickled bundle"] = (Changed, Fault.Trickle),
        ["endless bundle of a boundless size"] = (Changed, Fault.Endless),
        ["corrupt compressed bundle"] = (Changed, Fault.Corrupt),
        ["corrupt plain bundle"] = ("resources.ab", Fault.Corrupt),
    };

    private readonly SampleContent content = new();

    /// <summary>
    /// The names cover the stages of a bundle on its way in: partly downloaded, unpacked,
    /// downloaded but still compressed, and finished.
    /// </summary>
    public static TheoryData<string, string> LeftoverCases =>
        DataFolderTests.Table([$"{Changed}.download", "resources.ab.unpacked", Added, "sound.ab"]);
    private readonly Device device;
    private readonly LoopbackServer server;

    public UpdaterTests()
    {
        // The game is installed before the content changes, so the device holds "old" and has no
        // sound.ab. Packing for the server comes after the changes, and the server starts once its
        // folder is filled.
        device = content.Install();
        content.Write(Greeting, "new");
        content.Write("Assets/Sound/tick.ogg", "tick");
        content.PackForServer(2);
        server = new LoopbackServer(content.ServerFolder);
    }

    public void Dispose()
    {
        server.Dispose();
        device.Dispose();
        content.Dispose();
    }

    [Fact]
    public void An_update_fetches_what_changed_and_leaves_loaded_assets_usable()
    {
        device.RunWithAssets(player =>
        {
            // Loaded before the update and instantiated after it, to show that replacing bundles
            // does not take the sprite away from a layout already in memory.
            var card = AssetsManager.Load<Layout>(Card)!;
            Assert.Equal("old", AssetsManager.Load<string>(Greeting));
            List<emState> states = [];

            Update(player, updater => states.Add(updater.CurrentState));

            // Updates are reported many times within a state, so repeats are dropped. What remains
            // must be the enum's values 1 to 7, each first seen in that order.
            Assert.Equal(Enum.GetValues<emState>()[1..8], states.Distinct());
            // The old text was loaded earlier in this same run, so the update must also drop it
            // from the cache, with no restart.
            Assert.Equal("new", AssetsManager.Load<string>(Greeting));
            Assert.NotNull(card.Instantiate().Get<Image>().Sprite);
            Assert.Empty(player.Errors);
        });

        // Unchanged bundles are not requested, and the changed ones are fetched in compressed
        // form.
        Assert.Equal([Changed, Added], server.BundlesAskedFor);
        Assert.Equal(["resources.ab", "sound.ab"], InstalledBundles());
        Assert.False(Directory.Exists(device.Installed("Cache")));
        device.AssertStartsWith(2, "new");

        // A newer game brings version 3 with it, which must win over the downloaded version 2.
        content.Write(Greeting, "released");
        content.PackForGame(3);
        device.AssertStartsWith(3, "released");
    }

    [Fact]
    public void A_bundle_that_is_gone_is_deleted_only_when_the_update_succeeds() => device.RunWithAssets(player =>
    {
        Update(player);
        // Version 3 has no sound bundle and a changed resources.ab. The cut transfer of the latter
        // fails the first attempt, at which point sound.ab still belongs to the installed version
        // 2 and has to stay.
        File.Delete(content.PathOf("Assets/Sound/tick.ogg"));
        content.Write(Greeting, "newer");
        content.PackForServer(3);

        server.Faults[Changed] = Fault.Cut;
        Assert.Equal(emState.Failed, Update(player).CurrentState);
        Assert.Contains("sound.ab", InstalledBundles());

        server.Faults.Clear();
        Assert.Equal(emState.Completed, Update(player).CurrentState);
        Assert.Equal(["resources.ab"], InstalledBundles());
    });

    [Theory]
    [InlineData("no server", AssetErrorCode.InvalidURL)]
    [InlineData("cut manifest", AssetErrorCode.DownloadMainConfigFileFailed)]
    [InlineData("endless manifest", AssetErrorCode.DownloadMainConfigFileFailed)]
    [InlineData("trickled manifest", AssetErrorCode.DownloadMainConfigFileFailed)]
    [InlineData("empty manifest", AssetErrorCode.LoadNewResourcesManiFestFailed)]
    [InlineData("empty main manifest", AssetErrorCode.LoadNewMainManifestFailed)]
    [InlineData("empty packages", AssetErrorCode.LoadResourcesPackagesFailed)]
    [InlineData("cut bundle", AssetErrorCode.DownloadAssetBundleFailed)]
    [InlineData("trickled bundle", AssetErrorCode.DownloadAssetBundleFailed)]
    [InlineData("endless bundle of a boundless size", AssetErrorCode.DownloadAssetBundleFailed)]
    [InlineData("corrupt compressed bundle", AssetErrorCode.DownloadAssetBundleFailed)]
    [InlineData("corrupt plain bundle", AssetErrorCode.DownloadAssetBundleFailed)]
    [InlineData("oversized bundle", AssetErrorCode.DownloadAssetBundleFailed)]
    [InlineData("escaping name", AssetErrorCode.DownloadAssetBundleFailed)]
    [InlineData("failed copy", AssetErrorCode.DownloadMainConfigFileFailed)]
    [InlineData("main manifest past the cap once unpacked", AssetErrorCode.DownloadMainConfigFileFailed)]
    [InlineData("manifest past the cap", AssetErrorCode.DownloadMainConfigFileFailed)]
    [InlineData("packages past the cap", AssetErrorCode.DownloadMainConfigFileFailed)]
    public void After_a_failed_update_the_game_starts_as_before(string trouble, AssetErrorCode error)
    {
        Arrange(trouble);
        device.RunWithAssets(player =>
        {
            // For "failed copy" the cached manifest is deleted just as the copying begins, so the
            // bundles have arrived but the main files cannot all follow. The trickled cases get a
            // time-out of one second, which is longer than the pause between two bytes, so only a
            // limit on the whole transfer can end them.
            var updater = Update(player, updater =>
            {
                if (trouble == "failed copy" && updater.CurrentState == emState.CopyCacheFile)
                {
                    File.Delete(Common.GetCacheFileFullName(Manifest));
                }
            }, trouble.StartsWith("trickled") ? TimeSpan.FromSeconds(1) : null);

            Assert.Equal((emState.Failed, error), (updater.CurrentState, updater.AssetErrorCode));
        });

        // Only the failed copy gets far enough to put the new bundle in place. The start below
        // must still run on version 1 with that file lying there.
        Assert.Equal(trouble == "failed copy", File.Exists(device.Installed("resources.ab")));
        // Nothing may appear beside the AssetBundle folder, which is where "../evil.ab" would
        // land.
        Assert.Equal(["AssetBundle"], Directory.GetFileSystemEntries(device.DataFolder).Select(Path.GetFileName));
        device.AssertStartsWith(1, "old");
    }

    [Theory]
    [MemberData(nameof(LeftoverCases))]
    public void Only_a_plain_file_is_gone_on_with_as_what_an_earlier_run_left(string name, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made with Linux's tools here.");
        var (path, elsewhere) = (device.Installed(name), Directory.CreateTempSubdirectory("quillix-elsewhere-"));
        try
        {
            // The leftover is planted before the run, so the update finds it under a name that it
            // wants to use itself. The second folder lies outside the data folder and must come
            // through unchanged, whatever the leftover refers to.
            DataFolderTests.Plant(path, kind, elsewhere);
            device.RunWithAssets(player =>
            {
                // A folder that holds something is someone's, so it stays, and the bundle is not fetched.
                var isRefused = kind == "folder";
                Assert.Equal(isRefused ? emState.Failed : emState.Completed, Update(player).CurrentState);
                Assert.Equal(isRefused, player.Log.Any(line => line.Contains($"'{path}' is in the way")));
            });

            DataFolderTests.AssertUntouched(elsewhere);
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_update_ends_once_and_the_next_goes_on_where_it_was(bool abort)
    {
        server.Faults[Changed] = Fault.Stall;
        device.RunWithAssets(player =>
        {
            // The number of bytes reported once sound.ab.7z is whole and resources.ab.7z has
            // stalled at 5000. Waiting for sound.ab itself as well makes sure that one bundle is
            // finished and the other half done when the update stops.
            var arrived = FileHelper.GetFileSize(content.Served(Added)) + BytesBeforeFault;
            var updater = Update(player, updater =>
            {
                if (updater.CurrentStateCompleteValue == arrived && InstalledBundles().Contains("sound.ab"))
                {
                    // A second start is refused while an update is running.
                    Assert.False(updater.StartUpdate([server.Url]));
                    (abort ? updater.AbortUpdate : (Action)updater.CancelUpdate)();
                }
            });

            Assert.Equal(abort ? emState.Abort : emState.Cancel, updater.CurrentState);
        });
        // A finished sound.ab is on the disk by now, but the main files are still those of version
        // 1, and they decide what the game runs on.
        device.AssertStartsWith(1, "old");

        server.Faults.Clear();
        // Emptied so that the assertions below see the second run alone.
        server.Requests.Clear();
        device.RunWithAssets(player => Update(player));

        // sound.ab is not fetched again, and the last request for the other bundle asks only for
        // what follows the first 5000 bytes.
        Assert.Equal([Changed, Changed], server.BundlesAskedFor);
        Assert.Equal("bytes=5000-", server.Requests.Last().Headers["Range"]);
        device.AssertStartsWith(2, "new");
    }

    [Theory]
    [InlineData(emState.Initialize, 0)]
    [InlineData(emState.DownloadMainConfig, 2)]
    [InlineData(emState.CopyCacheFile, 1)]
    [InlineData(emState.CopyCacheFile, 2)]
    public void An_update_cancelled_between_two_files_leaves_no_mixture(emState state, int progress)
    {
        device.RunWithAssets(player => Assert.Equal(emState.Cancel, Update(player, updater =>
        {
            // The callback runs at each report of progress, so the update is cancelled at an exact
            // file, such as after one or two main files have been copied. If that point never
            // came, the update would complete and the expected Cancel would fail the test.
            if (updater.CurrentState == state && updater.CurrentStateCompleteValue == progress)
            {
                updater.CancelUpdate();
            }
        }).CurrentState));

        device.AssertStartsWith(1, "old");
    }

    [Fact]
    public void A_package_is_fetched_once_and_an_unknown_one_is_an_error() => device.RunWithAssets(player =>
    {
        var downloader = new Node("Packages", Stage.Root).Add<PackageDownloader>();
        List<string> servers = [server.Url];

        // One unknown name refuses the whole request. layouts.ab is requested once over all three
        // calls, so neither this call nor the repeated one fetches anything.
        Assert.Equal(AssetErrorCode.InvalidPackageName, Download("layouts", "nothing"));
        Assert.Equal(AssetErrorCode.None, Download("layouts"));
        Assert.Equal(AssetErrorCode.None, Download("layouts"));

        Assert.Equal(["layouts.ab"], server.BundlesAskedFor);
        Assert.True(AssetBundleManager.Instance.IsAssetExist(Layout.AddressOf(Card)));

        // Steps the player while it waits. The same downloader is used each time, so it must
        // accept a new start once it is done.
        AssetErrorCode Download(params string[] packages)
        {
            Assert.True(downloader.StartDownload(servers, packages));
            WaitForNetwork(() => downloader.IsDone, player);
            return downloader.AssetErrorCode;
        }
    });

    [Theory]
    [InlineData("unsafe name")]
    [InlineData("name of an oversized bundle")]
    [InlineData("name of a bundle that arrived in a failed run")]
    [InlineData("answer")]
    public void A_servers_text_is_logged_with_its_control_characters_escaped(string text)
    {
        ArrangeHostile(text);
        device.RunWithAssets(player =>
        {
            Assert.Equal(emState.Failed, Update(player).CurrentState);

            // The escaped form must be present, or the test would also pass when the text was not
            // logged at all. The verbatim string looks for a backslash and the letters, not for
            // the control character.
            Assert.Contains(player.Log, line => line.Contains(@"\u001b"));
            Assert.DoesNotContain(player.Log, line =>
                line.Contains('\u001b') || line.Contains('\u0007') || line.Contains($"\n{Forged}"));
        });
    }

    [Theory]
    [InlineData(AssetBundleTests.HugeClaim, "claims 314572800 bytes")]
    [InlineData(2, "holds other bytes than the 2 that it claims")]
    public void A_bundle_entry_that_lies_about_its_size_is_refused_unallocated_though_its_bundle_passes_every_check(
        long claimed, string refusal)
    {
        var served = content.Served("resources.ab");
        File.Delete(served);
        // The entry really holds the five bytes of "new" with its quotes, while its header claims
        // 300 MiB in one case and 2 bytes in the other.
        AssetBundleTests.Pack(served, "\"new\"", CompressionLevel.Optimal, claimed);
        // The records are brought into line with the altered bundle, its size here and its hash
        // below, so the update completes and the false claim can only be caught when the entry is
        // read. The hash must be taken after the bundle is packed.
        EditJson(content.Served(Manifest), json =>
        {
            var record = json["AssetBundles"]!["resources.ab"]!;
            (record["IsCompress"], record["Size"]) = (false, FileHelper.GetFileSize(served));
        });
        EditMainManifest(entries => entries["resources.ab"]!["Hash"] = AssetBundleManifest.ComputeHash(served));

        device.RunWithAssets(player =>
        {
            Assert.Equal(emState.Completed, Update(player).CurrentState);

            // The counter covers this thread only, which suits a synchronous load. The bound below
            // is a hundredth of the huge claim, about 3 MB, so allocating a buffer of the claimed
            // size would exceed it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var greeting = AssetsManager.Load<string>(Greeting);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(allocated < AssetBundleTests.HugeClaim / 100, $"{allocated:N0} bytes allocated");
            Assert.Null(greeting);
            Assert.Contains(player.Errors, line => line.Contains(refusal));
        });
        // A fresh start reads the bundle from the installed set, with no update in the same run,
        // and must refuse it in the same way.
        device.RunWithAssets(player =>
        {
            Assert.Null(AssetsManager.Load<string>(Greeting));
            Assert.Contains(player.Errors, line => line.Contains(refusal));
        });
    }

    // A set installed before updates were checked for this, whose bundle names a dependency that is nowhere.
    [Fact]
    public void A_dependency_named_with_escapes_and_a_line_break_is_logged_unable_to_forge_a_line()
    {
        device.RunWithAssets(player => Update(player));
        // The installed copy is edited, not the served one, and between two runs, so that the next
        // start reads the added dependency.
        EditMainManifest(
            entries => entries["resources.ab"]!["Dependencies"]!.AsArray().Add(HostileName),
            device.Installed("AssetBundle"));

        device.RunWithAssets(player =>
        {
            Assert.Null(AssetsManager.Load<string>(Greeting));

            // Messages are split at line breaks, so a break that was logged as it stands would
            // leave the forged text at the start of a line of its own.
            var lines = player.Log.SelectMany(message => message.Split('\n')).ToList();
            Assert.Contains(lines, line => line.Contains(@"\u001b]0;Owned\u0007\u001b[2J"));
            Assert.DoesNotContain(lines, line => line.IndexOfAny(['\u001b', '\u0007']) >= 0 || line.StartsWith(Forged));
        });
    }

    [Fact]
    public void A_set_with_a_bundle_that_does_not_open_is_refused_before_it_is_installed()
    {
        // The four bytes are no archive, but the size and the hash recorded for them are right, so
        // only an attempt to open the bundle can expose it. resources.ab is made to depend on it,
        // which ties it to a bundle that the game uses.
        content.Write("server/AssetBundle/evil.ab", "evil");
        EditJson(content.Served(Manifest), json => json["AssetBundles"]!["evil.ab"] =
            new JsonObject { ["AssetBundleName"] = "evil.ab", ["Size"] = 4 });
        EditMainManifest(entries =>
        {
            entries["evil.ab"] = AssetBundleTests.BundleRecord(0);
            entries["evil.ab"]!["Hash"] = AssetBundleManifest.ComputeHash(content.Served("evil.ab"));
            entries["resources.ab"]!["Dependencies"]!.AsArray().Add("evil.ab");
        });

        device.RunWithAssets(player =>
        {
            var updater = Update(player);

            Assert.Equal(emState.Failed, updater.CurrentState);
            Assert.Equal(AssetErrorCode.DownloadAssetBundleFailed, updater.AssetErrorCode);
            Assert.Contains(player.Errors, line => line.Contains("\"evil.ab\" is no bundle that opens!"));
        });

        // Refusal must come before anything is moved into place, so the file is absent and version
        // 1 still starts.
        Assert.False(File.Exists(device.Installed("evil.ab")));
        device.AssertStartsWith(1, "old");
    }

    [Fact]
    public void A_main_manifest_installed_past_the_cap_gives_way_to_the_set_that_shipped()
    {
        // The update first makes version 2 the installed set. Its main manifest then exceeds the
        // size limit, so the next start falls back to the packaged version 1.
        device.RunWithAssets(player => Update(player));
        AddUnusedBundle(device.Installed("AssetBundle"));

        device.AssertStartsWith(1, "old");
    }

    /// <summary>
    /// Lists a bundle that nothing uses, whose hash is as long as the main files may be large. The file stays a few
    /// dozen kilobytes, and is read whole.
    /// </summary>
    private static void AddUnusedBundle(string mainManifest) => EditMainManifest(
        entries => entries["unused.ab"] = AssetBundleTests.BundleRecord(32 * Common.MAIN_CONFIG_MAX_SIZE),
        mainManifest);

    private void EditMainManifest(Action<JsonNode> edit) => EditMainManifest(edit, content.Served("AssetBundle"));

    private static void EditMainManifest(Action<JsonNode> edit, string mainManifest)
    {
        // Read with no practical size limit, so that the edit itself does not fail on a large
        // manifest. The edit works on a JSON form of it, and the result is written back in the
        // manifest's own format.
        var entries = JsonNode.Parse(AssetBundleManifest.Load(mainManifest, long.MaxValue)!.ToJson())!;
        edit(entries);
        File.Delete(mainManifest);
        AssetBundleTests.WriteManifest(mainManifest, entries);
    }

    /// <summary>Runs an update to its end, which must be announced exactly once.</summary>
    private Updater Update(Player player, Action<Updater>? onUpdate = null, TimeSpan? timeout = null)
    {
        var updater = new Node("Updater", Stage.Root).Add<Updater>();
        updater.TransferTimeout = timeout ?? updater.TransferTimeout;
        var endings = 0;
        // The callback is silent once the state reaches Cancel in the enum's order, so a callback
        // that cancels the update is not called again for the cancellation it caused.
        updater.OnUpdate += _ => (updater.CurrentState < emState.Cancel ? onUpdate : null)?.Invoke(updater);
        updater.OnDone += _ => endings++;
        // The first address answers 404, so each update also has to pass over a server that does
        // not fit and go on to the second.
        Assert.True(updater.StartUpdate([$"{server.Url}nowhere", server.Url]));
        WaitForNetwork(() => updater.IsDone, player);
        // Cancelling an update that has ended must not announce a second ending. The wait gives a
        // late one time to arrive before the count is checked.
        updater.CancelUpdate();
        player.Wait(1);
        Assert.Equal(1, endings);
        return updater;
    }

    /// <summary>
    /// The pattern also matches names such as sound.ab.7z and resources.ab.download, so leftovers
    /// of a transfer show up in the comparisons. Subfolders are not searched.
    /// </summary>
    private IEnumerable<string?> InstalledBundles() =>
        Directory.GetFiles(device.Installed(""), "*.ab*").Select(Path.GetFileName).Order();

    private void ArrangeHostile(string text)
    {
        const string Name = HostileName;
        switch (text)
        {
            case "unsafe name":
                AddRecord($"../{Name}", size: 4);
                break;
            // The name itself stays within the folder here, so it is the impossible size that gets
            // the bundle refused and its name logged.
            case "name of an oversized bundle":
                AddRecord(Name, size: long.MaxValue);
                break;
            // This bundle exists and its size and hash are right, so it can arrive. The cut
            // transfer of another bundle is what makes the run fail.
            case "name of a bundle that arrived in a failed run":
                content.Write($"server/AssetBundle/{Name}", "evil");
                AddRecord(Name, size: 4);
                EditMainManifest(entries =>
                {
                    entries[Name] = AssetBundleTests.BundleRecord(0);
                    entries[Name]!["Hash"] = AssetBundleManifest.ComputeHash(content.Served(Name));
                });
                server.Faults[Changed] = Fault.Cut;
                break;
            case "answer":
                // No such file is served, and only for an absent file does the server send the
                // garbled status line.
                AddRecord("garbled.ab", size: 4);
                server.Faults["garbled.ab"] = Fault.Garbled;
                break;
        }

        void AddRecord(string name, long size) => EditJson(content.Served(Manifest), json =>
            json["AssetBundles"]![name] = new JsonObject { ["AssetBundleName"] = name, ["Size"] = size });
    }

    private void Arrange(string trouble)
    {
        // A trouble that is not in the table yields a null file name, which the pattern rejects.
        // Some troubles need both a fault and an edited record, so the switch below runs in either
        // case; "failed copy" has neither and is caused by the test's own callback.
        if (ServerFaults.GetValueOrDefault(trouble) is ({ } file, var fault))
        {
            server.Faults[file] = fault;
        }

        switch (trouble)
        {
            case "no server":
                // Without the folder the server still runs but answers 404 for its root too, so no
                // address passes the probe.
                Directory.Delete(content.ServerFolder, recursive: true);
                break;
            case "empty manifest":
                File.WriteAllText(content.Served(Manifest), "");
                break;
            case "empty main manifest":
                File.WriteAllText(content.Served("AssetBundle"), "");
                break;
            case "empty packages":
                File.WriteAllText(content.Served("ResourcesPackage.json"), "");
                break;
            case "endless bundle of a boundless size":
                // With the largest possible size on record, the announced size no longer limits
                // the endless body, and something else has to end the transfer.
                EditRecords(records => records["resources.ab"]!["CompressSize"] = long.MaxValue);
                break;
            case "corrupt plain bundle":
                // An uncompressed bundle is fetched under its plain name, which is the name that
                // the fault is set for.
                EditRecords(records => records["resources.ab"]!["IsCompress"] = false);
                break;
            case "oversized bundle":
                // Far less than the bundle really holds, so the transfer itself succeeds and the
                // excess appears in the unpacked data.
                EditRecords(records => records["resources.ab"]!["Size"] = 100);
                break;
            case "main manifest past the cap once unpacked":
                AddUnusedBundle(content.Served("AssetBundle"));
                break;
            case "manifest past the cap" or "packages past the cap":
                var mainFile = content.Served(trouble.StartsWith("manifest") ? Manifest : "ResourcesPackage.json");
                // Spaces after the end of a JSON text leave it valid, so the size alone can be the
                // reason for refusing it. As many spaces as the limit allows, plus the text
                // itself, are sure to exceed it.
                File.AppendAllText(mainFile, new string(' ', (int)Common.MAIN_CONFIG_MAX_SIZE));
                break;
            case "escaping name":
                // Lies one folder above the served bundles, just where the name points, so the
                // download would succeed if the name were accepted.
                content.Write("server/evil.ab", "evil");
                EditRecords(records =>
                    records["../evil.ab"] = new JsonObject { ["AssetBundleName"] = "../evil.ab", ["Size"] = 4 });
                break;
        }

        void EditRecords(Action<JsonNode> edit) =>
            EditJson(content.Served(Manifest), json => edit(json["AssetBundles"]!));
    }
}
