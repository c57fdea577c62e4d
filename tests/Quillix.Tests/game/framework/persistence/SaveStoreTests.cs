/*
 * Pins down how PrefsManager keeps four typed lists in one JSON file and gets over damage, loss
 * and failed writes. Next to the save may lie a .bak copy of the store as a good start found it, a
 * .bad copy of what could not be used, and the .tmp file that a save writes first. Many tests
 * prepare these files by hand or by an earlier run on the same Device and then look at what the
 * next run loads. RunUnlaunched serves the tests of the store alone, and Run those that need the
 * started game.
 */
namespace Quillix.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// Compared as exact text, so the order of the lists matters as well as their being empty.
    /// </summary>
    private const string EmptyStore = """{"StringData":[],"IntData":[],"FloatData":[],"BoolData":[]}""";
    private const string WrongFormat = "SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ";
    private const string NotSaved = "Your progress can't be saved right now.";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's data folder, while
    /// the runs within one case share it.
    /// </summary>
    private readonly Device device = new();

    private string SavePath => Path.Combine(device.DataFolder, PrefsManager.SaveFileName);

    public void Dispose() => device.Dispose();

    [Fact]
    public void The_file_holds_four_lists_in_order_and_changes_only_at_a_save()
    {
        device.RunUnlaunched(_ =>
        {
            // Without automatic saving the setters change memory only, which is why the file still
            // equals EmptyStore further down.
            PrefsManager.Initialize(autoSaveData: false);
            PrefsManager.SetInt("a", 1);
            PrefsManager.SetInt("b", 2);
            // Setting a key again changes its entry in place, so "a" stays ahead of "b" in the
            // file.
            PrefsManager.SetInt("a", 3);
            // An array is stored as one text, so this "a" goes to the string list and leaves the
            // int of the same name alone.
            PrefsManager.SetBoolArray("a", [true, false]);
            PrefsManager.SetFloat("f", 0.5f);
            // JSON has no number for NaN, so the value is turned down and 0.5 stays.
            PrefsManager.SetFloat("f", float.NaN);
            PrefsManager.SetBool("gone", true);
            PrefsManager.DeleteKey("gone");
            Assert.Equal(EmptyStore, PrefsManager.GetSaveFileAsJson());

            PrefsManager.ManualySave();
        });

        // The expected text is wrapped for reading only. Removing the line endings gives the
        // single line that the file holds.
        Assert.Equal(
            """
            {"StringData":[{"Key":"a","Value":"True,False"}],"IntData":[{"Key":"a","Value":3},{"Key":"b","Value":2}],
            "FloatData":[{"Key":"f","Value":0.5}],"BoolData":[]}
            """.ReplaceLineEndings(""),
            File.ReadAllText(SavePath));
    }

    [Fact]
    public void Every_save_writes_the_latest_values_of_every_list() => device.RunUnlaunched(_ =>
    {
        PrefsManager.Initialize(autoSaveData: false);
        PrefsManager.SetString("order", "2,0,1");
        PrefsManager.SetInt("coins", 10);
        PrefsManager.ManualySave();

        // Only the int list changes between these two saves, and the unchanged string list must be
        // written again beside it.
        PrefsManager.SetInt("coins", 11);
        PrefsManager.ManualySave();
        Assert.StartsWith(
            """{"StringData":[{"Key":"order","Value":"2,0,1"}],"IntData":[{"Key":"coins","Value":11}],""",
            File.ReadAllText(SavePath));

        PrefsManager.SetString("order", "1,\"0\",<2>");
        PrefsManager.DeleteInt("coins");
        PrefsManager.SetBool("sound", true);
        PrefsManager.ManualySave();
        Assert.Equal(
            """
            {"StringData":[{"Key":"order","Value":"1,\u00220\u0022,\u003C2\u003E"}],"IntData":[],"FloatData":[],
            "BoolData":[{"Key":"sound","Value":true}]}
            """.ReplaceLineEndings(""),
            File.ReadAllText(SavePath));

        // A store read afresh has lists of its own, which have seen as many changes.
        PrefsManager.OverwriteLocalSaveFile("""{"StringData":[{"Key":"order","Value":"0"}],"BoolData":[]}""");
        // The text just loaded has no IntData or FloatData. Both come back as empty lists, ready
        // to be set.
        PrefsManager.SetInt("coins", 12);
        PrefsManager.SetBool("sound", false);
        PrefsManager.ManualySave();
        Assert.Equal(
            """
            {"StringData":[{"Key":"order","Value":"0"}],"IntData":[{"Key":"coins","Value":12}],"FloatData":[],
            "BoolData":[{"Key":"sound","Value":false}]}
            """.ReplaceLineEndings(""),
            File.ReadAllText(SavePath));
    });

    [Fact]
    public void Each_type_has_its_own_keys_and_arrays_skip_what_does_not_parse() => Play.Bare(_ =>
    {
        // Read as strings the text gives four entries, the empty one included. Read as ints it
        // gives 4 and -5, as the other two do not parse.
        PrefsManager.SetString("list", "4,,x,-5");
        PrefsManager.SetIntArray("none", []);

        // The key exists for a string only, so the int lookup falls back to the default.
        Assert.Equal(5, PrefsManager.GetInt("list", 5));
        Assert.True(PrefsManager.HasKey("list"));
        Assert.False(PrefsManager.HasKeyForInt("list"));
        Assert.Equal(["4", "", "x", "-5"], PrefsManager.GetStringArray("list"));
        Assert.Equal([4, -5], PrefsManager.GetIntArray("list"));
        // An empty array must not come back as an array with one empty text.
        Assert.Empty(PrefsManager.GetStringArray("none"));
    });

    /// <summary>
    /// The first three are not whole JSON. The other four parse, but do not make a store, and must
    /// count as damage too.
    /// </summary>
    [Theory]
    [InlineData("""{"StringData":[],"IntData":[{"Key":"coins","Val""")]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("""{"IntData":[{"Key":"coins","Value":"many"}]}""")]
    [InlineData("""{"IntData":[{"Value":3}]}""")]
    [InlineData("""{"IntData":[null]}""")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_from_the_last_good_start(string damaged)
    {
        Saves.NewPlayer.WithCoins(777).WriteTo(device.DataFolder);
        // The start puts 777 coins into the spare copy, and the added coin leaves 778 in the save.
        // Finding 777 later therefore proves that the spare copy was used.
        device.Run(_ => GameUser.AddUserCoin(1));
        File.WriteAllText(SavePath, damaged);

        device.Run(player =>
        {
            Assert.Contains(WrongFormat, Assert.Single(player.Errors));
            Assert.Equal(777, GameUser.UserCoin);
        });

        Assert.Equal(damaged, File.ReadAllText(SavePath + ".bad"));
    }

    /// <summary>
    /// Taken from DataFolderTests, so a kind added there is tried here as well.
    /// </summary>
    public static TheoryData<string> KindsOfEntry => [.. DataFolderTests.Kinds];

    // Only a folder that holds something, which is someone's, keeps its place and so the damage unkept.
    [Theory]
    [MemberData(nameof(KindsOfEntry))]
    public void A_damaged_file_is_kept_aside_past_whatever_lies_at_that_name(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made with Linux's tools here.");
        const string Damaged = """{"IntData":[""";
        var kept = SavePath + ".bad";
        // Lies outside the data folder and is handed to Plant, so that the last check can show
        // that nothing was written or deleted through a link.
        var elsewhere = Directory.CreateTempSubdirectory("quillix-elsewhere-");
        Saves.NewPlayer.WithCoins(777).WriteTo(device.DataFolder);
        device.Run(_ => GameUser.AddUserCoin(1));
        File.WriteAllText(SavePath, Damaged);
        DataFolderTests.Plant(kept, kind, elsewhere);

        var isSomeones = kind == "folder";
        device.Run(player =>
        {
            Assert.Equal(777, GameUser.UserCoin);
            // The folder costs a second error, because the damaged file could not be put there.
            // The game still starts with the coins of the spare copy.
            Assert.Equal(isSomeones, player.Errors.Any(line => line.Contains($"PrefsManager Write Error:{kept}")));
            Assert.Equal(isSomeones ? 2 : 1, player.Errors.Count());
        });

        // Where the folder stayed, its own content must be intact. In the other cases a plain file
        // with the damaged text has taken the name.
        Assert.Equal(isSomeones ? "inside" : Damaged, File.ReadAllText(isSomeones ? Path.Combine(kept, "inside") : kept));
        DataFolderTests.AssertUntouched(elsewhere);
        elsewhere.Delete(recursive: true);
    }

    /// <summary>
    /// The save and the spare copy each cost one error if they are damaged, while a spare copy that
    /// is absent costs none. In the last case missing or null lists count as empty, and of two
    /// entries with one key the first wins.
    /// </summary>
    [Theory]
    [InlineData("{", null, GameConst.INIT_COIN, 1)]
    [InlineData("{", "[", GameConst.INIT_COIN, 2)]
    [InlineData("""{"StringData":null,"IntData":[{"Key":"coins","Value":7},{"Key":"coins","Value":8}]}""", null, 7, 0)]
    public void The_game_starts_without_a_usable_spare_copy_and_with_lists_missing(
        string file, string? spare, int coins, int errors)
    {
        File.WriteAllText(SavePath, file);
        if (spare is not null)
        {
            File.WriteAllText(SavePath + ".bak", spare);
        }

        device.Run(player => Assert.Equal((coins, errors), (GameUser.UserCoin, player.Errors.Count())));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_next_save_makes_up_for_it() => device.Run(player =>
    {
        var before = PrefsManager.GetSaveFileAsJson();
        // From here the scratch file cannot be made, so the save at the end of the next step
        // fails.
        var obstacle = BlockSaves();

        GameUser.AddUserCoin(23);
        player.Step();
        Assert.Single(player.Errors);
        // GetSaveFileAsJson gives what is on disk, not what is in memory, so the old file must
        // have come through whole.
        Assert.Equal(before, PrefsManager.GetSaveFileAsJson());

        obstacle.Delete(recursive: true);
        PrefsManager.ManualySave();
        // The 23 coins stayed in memory through the failure: 100 + 23 = 123.
        Assert.Contains("""{"Key":"coins","Value":123}""", PrefsManager.GetSaveFileAsJson());
    });

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("deleted while the game idles")]
    [InlineData("replaced by a folder")]
    public void A_lost_save_gives_way_to_the_last_good_start_and_that_copy_is_never_emptied(string loss)
    {
        Saves.AtLevel(3).WithCoins(4750).WriteTo(device.DataFolder);
        // An empty run is enough, since it is the start that makes the spare copy.
        device.Run(_ => { });
        switch (loss)
        {
            case "deleted":
                File.Delete(SavePath);
                break;
            case "emptied":
                File.WriteAllText(SavePath, EmptyStore);
                break;
            case "deleted while the game idles":
                device.Run(player =>
                {
                    File.Delete(SavePath);
                    player.Wait(5);
                    // Using the store brings the deleted file back as an empty one, and the kill
                    // ends the run with it in that state.
                    _ = PrefsManager.HasKey("any");
                    player.Kill();
                });
                break;
            default:
                File.Delete(SavePath);
                // With something inside it the folder is someone's, so it must be moved to the
                // .bad name with its content and not deleted.
                Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
                break;
        }

        // The first start after the loss must recover the progress. The second must find it saved,
        // without errors, which shows that the recovery reached the disk.
        device.Run(_ => Assert.Equal((4750, 3), (GameUser.UserCoin, UserLevel.unlockedLevelId)));
        device.Run(player =>
        {
            Assert.Empty(player.Errors);
            Assert.Equal(4750, GameUser.UserCoin);
            GameUser.AddUserCoin(1);
        });

        Assert.Contains("""{"Key":"coins","Value":4751}""", File.ReadAllText(SavePath));
        // The spare copy holds what the last start found, one coin less than the save. An empty
        // store found at a start must not have replaced it.
        Assert.Contains("""{"Key":"coins","Value":4750}""", File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(loss == "replaced by a folder", Directory.Exists(Path.Combine(SavePath + ".bad", "inside")));
    }

    [Fact]
    public void A_first_start_makes_an_empty_store_and_no_spare_copy_of_it()
    {
        device.Run(player =>
        {
            Assert.Empty(player.Errors);
            Assert.Equal(GameConst.INIT_COIN, GameUser.UserCoin);
            Assert.True(File.Exists(SavePath));
        });

        Assert.False(File.Exists(SavePath + ".bad"));
    }

    [Fact]
    public void A_failing_save_is_reported_once_until_a_save_succeeds_again()
    {
        Saves.AtLevel(10).WriteTo(device.DataFolder);
        device.Run(player =>
        {
            // The taps and the trip to the background all happen while saves are blocked, yet they
            // may give only one error and one message.
            var obstacle = BlockSaves();
            player.Tap("Tishidiban");
            player.Wait(1);
            player.Tap("Tishidiban");
            player.Minimise(TimeSpan.FromSeconds(10));

            Assert.Single(player.Errors);
            Assert.Equal([NotSaved], player.Texts.Where(text => text == NotSaved));
            player.Wait(5);
            // The message has to leave the screen and not be shown again while the same failure
            // lasts.
            Assert.False(player.Sees("Toast"));

            // The save that works now ends the first failure, so the next block counts as a new
            // one and raises the errors to two.
            obstacle.Delete(recursive: true);
            GameUser.AddUserCoin(1);
            player.Step();
            Assert.Contains("""{"Key":"coins","Value":1}""", File.ReadAllText(SavePath));

            BlockSaves();
            GameUser.AddUserCoin(1);
            player.Step();
            Assert.Equal(2, player.Errors.Count());
            player.WaitUntil(() => player.Texts.Contains(NotSaved));
        });
    }

    [Fact]
    public void A_file_deleted_during_a_run_comes_back_empty_and_is_filled_by_the_next_save() => device.Run(_ =>
    {
        GameUser.AddUserCoin(23);
        // No frame passes from here to the save by hand, so what brings the file back is the read
        // of the coins. It comes back empty although memory still holds 123.
        File.Delete(SavePath);

        Assert.Equal(123, GameUser.UserCoin);
        Assert.Equal(EmptyStore, File.ReadAllText(SavePath));
        PrefsManager.ManualySave();
        Assert.Contains("123", File.ReadAllText(SavePath));
    });

    [Fact]
    public void A_frame_writes_the_store_once_at_most_and_only_if_it_changed_it()
    {
        Saves.AtLevel(10).WriteTo(device.DataFolder);
        device.Run(player =>
        {
            // Subscribing only once the level is there keeps the writes of the start out of the
            // lists.
            player.WaitForLevel();
            var (framesWritten, texts) = (new List<long>(), new List<string>());
            PrefsManager.Written += () =>
            {
                // The frame number shows two writes in one frame, and the text shows a write that
                // changed nothing.
                framesWritten.Add(Clock.Frame);
                texts.Add(File.ReadAllText(SavePath));
            };
            player.Wait(3);
            Assert.Empty(framesWritten);

            // Words, praise, the win, its window and the count-up of its coins change the store on many frames.
            player.WinLevel();
            player.ClearTheWay();
            player.Wait(3);

            // The two checks below would pass on an empty list, so a fair number of writes is
            // demanded first.
            Assert.InRange(framesWritten.Count, 10, int.MaxValue);
            Assert.Equal(framesWritten.Distinct(), framesWritten);
            // Each text is compared with the one written before it. Equal texts further apart are
            // allowed, since a value may change back.
            Assert.All(texts.Zip(texts.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        });
    }

    // What another thread can read at some moment is what a kill at that moment would leave.
    [Fact]
    public async Task At_every_moment_of_a_run_of_saves_the_file_is_a_whole_save()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows does not replace a file that is being read.");
        var file = new SaveFile(SavePath);
        var model = new PrefsModel();
        // Many entries make a large file, which gives the reader a real chance to meet a write
        // halfway.
        for (var i = 0; i < 2000; i++)
        {
            model.UpdateOrAddData($"key{i}", i);
        }

        // Written once before the task starts, so the reader has a file from the beginning and
        // knows its whole text.
        file.Write(model);
        var whole = File.ReadAllText(SavePath);
        // The same model is written 100 times, so whichever save the reader meets, a whole file
        // equals the first text.
        var saving = Task.Run(
            () => Enumerable.Repeat(model, 100).ToList().ForEach(next => file.Write(next)),
            TestContext.Current.CancellationToken);
        while (!saving.IsCompleted)
        {
            Assert.Equal(whole, File.ReadAllText(SavePath));
        }

        // Passes on an exception from the writing task, which the loop above would take for its
        // end.
        await saving;
    }

    [Fact]
    public void A_scrambled_store_is_unreadable_on_disk_and_comes_back_with_its_codeword()
    {
        device.RunUnlaunched(_ =>
        {
            PrefsManager.Initialize(autoSaveData: true, "garden");
            // Nothing is saved by hand here, so the text reaches the disk through automatic
            // saving.
            PrefsManager.SetString("name", "Zoë");
        });
        Assert.DoesNotContain("name", File.ReadAllText(SavePath));

        device.RunUnlaunched(_ =>
        {
            PrefsManager.Initialize(autoSaveData: true, "garden");
            Assert.Equal("Zoë", PrefsManager.GetString("name"));

            // The replacement is given as plain JSON, although the store on disk is scrambled.
            PrefsManager.OverwriteLocalSaveFile(EmptyStore);
            Assert.False(PrefsManager.HasKey("name"));
        });
    }

    [Fact]
    public void A_start_up_text_is_copied_once_per_version_and_older_copies_go() => device.RunUnlaunched(_ =>
    {
        // The digits count down as one number: 1.10 is 110, and the three below it are 109, 108
        // and 107.
        Assert.Equal(["1.0.9", "1.0.8", "1.0.7"], PrefsManager.VersionsBefore("1.10"));
        // Plants a copy under the oldest of the three earlier versions, which must be gone once
        // the text has been read.
        PrefsManager.WriteStringAsJson(PrefsManager.VersionsBefore(GameEntry.Version).Last() + "AdKey", "old");

        StaticInfo.resourcesAdsKeyCfg = "first";
        Assert.Equal("first", PrefsManager.ReadFileAsString("AdKey"));
        StaticInfo.resourcesAdsKeyCfg = "second";
        // The copy made by the first read wins over the changed text for as long as the version
        // stays the same.
        Assert.Equal("first", PrefsManager.ReadFileAsString("AdKey"));

        var copy = Assert.Single(Directory.GetFiles(device.DataFolder, "*AdKey.json"));
        Assert.Equal($"{GameEntry.Version}AdKey.json", Path.GetFileName(copy));
    });

    [Fact]
    public void A_copy_that_cannot_be_read_gives_way_to_the_packaged_text() => device.RunUnlaunched(_ =>
    {
        StaticInfo.resourcesAdsKeyCfg = "packaged";
        var copy = Path.Combine(device.DataFolder, $"{GameEntry.Version}AdKey.json");
        // Held open without sharing until the test ends, so the copy exists but cannot be opened
        // for reading.
        using var locked = File.Open(copy, FileMode.Create, FileAccess.Write, FileShare.None);

        Assert.Equal("packaged", PrefsManager.ReadFileAsString("AdKey"));
    });

    /// <summary>
    /// Puts a folder that holds something where a save makes its scratch file, which the game leaves alone. The tests
    /// run with every right to the disk, where a folder without write access would not stop a save.
    /// </summary>
    private DirectoryInfo BlockSaves()
    {
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        File.WriteAllText(Path.Combine(obstacle.FullName, "someone's"), "");
        // Callers delete the folder with its content to let saves through again.
        return obstacle;
    }
}
