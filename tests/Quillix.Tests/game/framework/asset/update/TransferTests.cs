/*
 * Checks the transfer classes, from a single file through the choice of a server to a queue of
 * bundles, along with decompression and the rule for bundle names. Offer puts a file into the
 * remote folder, the loopback server serves it with whatever fault is set for its name, and the
 * transfer writes into the local folder. Transfers run on real threads, so the tests wait through
 * WaitForNetwork. A fault must be set before the transfer that is to meet it starts.
 */
using System.Text.Json.Nodes;
using static Framework.Asset.HttpAsyDownload;
using static Quillix.Tests.AssetPlay;
using static Quillix.Tests.LoopbackServer;

namespace Quillix.Tests;

public sealed class TransferTests : IDisposable
{
    private const string Name = "a.ab";

    private readonly string remote = Directory.CreateTempSubdirectory("quillix-remote-").FullName;
    private readonly string local = Directory.CreateTempSubdirectory("quillix-local-").FullName;
    private readonly LoopbackServer server;

    public TransferTests() => server = new LoopbackServer(remote);

    private string Received => Path.Combine(local, Name);

    /// <summary>
    /// Holds the bytes while a transfer is incomplete; the final name appears only once the file is
    /// whole.
    /// </summary>
    private string Partial => $"{Received}.download";

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(remote, recursive: true);
        Directory.Delete(local, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_transfer_resumes_by_range_unless_the_file_has_changed(bool hasChanged)
    {
        var bytes = Offer(Name, 12_000);
        server.Faults[Name] = Fault.Cut;
        Assert.Equal(emErrorCode.DownloadError, Download().ErrorCode);
        // The server sent 5000 of the 12,000 bytes, and the partial file is 32 bytes longer than
        // that. The resumed request must therefore start at 5000, not at the file's size, and
        // fetch the remaining 7000.
        Assert.Equal((5032, false), (FileHelper.GetFileSize(Partial), File.Exists(Received)));

        server.Faults.Clear();
        if (hasChanged)
        {
            bytes = Offer(Name, 3000);
            // The Last-Modified header counts whole seconds, so a file rewritten at once could
            // carry the same date. The server answers a range without comparing dates, which
            // leaves it to the client to notice the change.
            File.SetLastWriteTimeUtc(Path.Combine(remote, Name), DateTime.UtcNow.AddHours(1));
        }

        var second = Download();

        Assert.Equal(bytes, File.ReadAllBytes(Received));
        Assert.Equal((bytes.Length, hasChanged ? 3000 : 7000), (second.Length, second.CompletedLength));
        Assert.Equal(hasChanged ? null : "bytes=5000-", server.Requests.Last().Headers.GetValueOrDefault("Range"));
        Assert.False(File.Exists(Partial));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3000, true)]
    public void An_empty_file_and_one_of_unannounced_length_arrive_without_an_old_tail(int size, bool hidesLength)
    {
        var bytes = Offer(Name, size);
        server.Faults[Name] = hidesLength ? Fault.NoLength : Fault.None;
        // The leftover is longer than either file, so bytes that were not cut off would show in
        // the comparison.
        File.WriteAllText(Partial, new string('x', 9000));

        var download = new FileDownload(server.Url, local, Name);
        download.Start();
        WaitForNetwork(() => download.IsDone);

        Assert.Equal(bytes, File.ReadAllBytes(Received));
    }

    [Fact]
    public void A_stalled_or_trickled_body_a_missing_file_and_a_closed_server_each_fail_with_their_code()
    {
        Assert.Equal(emErrorCode.NoResponse, Download().ErrorCode);
        Assert.Empty(Directory.GetFiles(local));

        Offer(Name, 12_000);
        // A stall is silent for longer than the second allowed. A trickle sends a byte every half
        // second, so no single pause exceeds the limit, yet thousands of bytes would take the
        // better part of an hour; a limit on silence alone would not end it.
        foreach (var fault in new[] { Fault.Stall, Fault.Trickle })
        {
            server.Faults[Name] = fault;
            var impatient = new HttpAsyDownload(server.Url) { Timeout = TimeSpan.FromSeconds(1) };
            Assert.Equal(emErrorCode.TimeOut, Download(impatient).ErrorCode);
        }

        Assert.Equal(emErrorCode.NoResponse, Download(new("http://127.0.0.1:1/")).ErrorCode);
    }

    [Fact]
    public void The_probe_takes_the_first_plain_200_and_gives_no_credentials()
    {
        // This is where the redirect leads, and it would answer 200. Had the probe followed it,
        // "elsewhere" would appear among the requests below.
        Offer("elsewhere", 0);
        server.Faults["moved"] = Fault.Redirect;
        server.Faults["private"] = Fault.AskForLogin;

        using var verifier = new URLVerifier(["no url", $"{server.Url}moved", $"{server.Url}private", server.Url]);
        verifier.Start();
        WaitForNetwork(() => verifier.IsDone);

        Assert.Equal(server.Url, verifier.URL);
        Assert.Equal(["moved", "private", ""], server.Requests.Select(request => request.Name));
        Assert.DoesNotContain(server.Requests, request => request.Headers.ContainsKey("Authorization"));
    }

    [Fact]
    public void Two_bundles_move_at_a_time_and_a_failed_one_does_not_stop_the_rest()
    {
        var downloader = StartStalled(["a.ab", "b.ab", "c.ab", "d.ab"], "unlisted.ab");
        File.Delete(Path.Combine(remote, "d.ab"));
        Assert.Equal(["a.ab", "b.ab"], server.BundlesAskedFor);

        server.Faults["a.ab"] = Fault.None;
        // Releasing a.ab completes its 12,000 bytes and frees a place for c.ab, which stalls at
        // 5000 like b.ab: 22,000 in all. d.ab must still be waiting.
        WaitForNetwork(() => downloader.CompletedSize == 12_000 + (2 * BytesBeforeFault));
        Assert.Equal(["a.ab", "b.ab", "c.ab"], server.BundlesAskedFor);

        server.Faults.Clear();
        WaitForNetwork(() => downloader.IsDone);
        Assert.Equal(["a.ab", "b.ab", "c.ab"], downloader.CompleteDownloads.Order());
        // The unlisted bundle fails without a request, ahead of d.ab, which fails only when its
        // turn comes and the server no longer has it.
        Assert.Equal(["unlisted.ab", "d.ab"], downloader.FailedDownloads);
        Assert.Equal(AssetErrorCode.DownloadFailed, downloader.AssetErrorCode);
    }

    [Fact]
    public async Task Stopping_while_transfers_finish_never_deadlocks()
    {
        for (var round = 0; round < 20; round++)
        {
            // Leftovers of the last round could change the byte count that StartStalled waits for.
            Array.ForEach(Directory.GetFiles(local), File.Delete);
            var downloader = StartStalled(["a.ab", "b.ab", "c.ab"]);
            server.Faults.Clear();
            // Delays of 0 to 9 milliseconds let the stop fall at different moments of the
            // finishing transfers. The time limit below turns a deadlock into a failure.
            await Task.Delay(round / 2, TestContext.Current.CancellationToken);

            await Task.Run(round % 2 == 0 ? downloader.Cancel : downloader.Abort, TestContext.Current.CancellationToken)
                .WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);

            Assert.True(downloader.IsDone);
            Assert.Equal(3, downloader.CompleteDownloads.Count + downloader.FailedDownloads.Count);
        }
    }

    [Fact]
    public void Decompression_restores_the_file_cuts_an_old_tail_and_keeps_to_its_limit()
    {
        var bytes = Offer(Name, 3000);
        var packed = Path.Combine(remote, $"{Name}.7z");
        Assert.True(Compress.CompressFile(Path.Combine(remote, Name)));
        File.WriteAllText(Received, new string('x', 9000));

        Assert.True(Compress.DecompressFile(packed, Received));
        Assert.Equal(bytes, File.ReadAllBytes(Received));

        File.Delete(Received);
        // The limit is one byte below the real size of 3000, and no part of the output may remain.
        Assert.False(Compress.DecompressFileLZMA(packed, Received, maxSize: 2999));
        Assert.False(File.Exists(Received));

        // Random bytes hardly shrink, so 1500 bytes are about half of the archive.
        File.WriteAllBytes(packed, File.ReadAllBytes(packed)[..1500]);
        Assert.False(Compress.DecompressFile(packed, Received));
    }

    /// <summary>
    /// Subfolders are allowed, but a path may not climb out, even from inside a folder, nor name a
    /// root or a drive. Main files are recognised whatever their case and also below the cache
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("sprites/home.ab", true)]
    [InlineData("../prefsData.txt", false)]
    [InlineData("a/../../b.ab", false)]
    [InlineData("/etc/b.ab", false)]
    [InlineData(@"..\b.ab", false)]
    [InlineData("C:b.ab", false)]
    [InlineData("", false)]
    [InlineData("resourcesmanifest.json", false)]
    [InlineData("Cache/AssetBundle", false)]
    public void A_bundle_name_must_stay_in_the_folder_and_spare_the_main_files(string name, bool isSafe) =>
        Assert.Equal(isSafe, BundleName.IsSafe(name));

    private byte[] Offer(string name, int size)
    {
        var bytes = new byte[size];
        // Seeding with the size gives equal bytes for equal sizes, so a new offer changes the
        // content only if its size differs.
        new Random(size).NextBytes(bytes);
        File.WriteAllBytes(Path.Combine(remote, name), bytes);
        return bytes;
    }

    private HttpAsyDownload Download(HttpAsyDownload? worker = null)
    {
        worker ??= new HttpAsyDownload(server.Url);
        worker.Start(local, Name);
        WaitForNetwork(() => worker.IsDone);
        return worker;
    }

    /// <summary>Starts to download bundles that all stall, and waits until the first two have.</summary>
    private AssetBundleDownloader StartStalled(string[] names, params string[] unlisted)
    {
        JsonObject records = [];
        foreach (var name in names)
        {
            records[name] = new JsonObject { ["AssetBundleName"] = name, ["Size"] = Offer(name, 12_000).Length };
            server.Faults[name] = Fault.Stall;
        }

        var manifest = new ResourcesManifest();
        manifest.Read(new JsonObject { ["AssetBundles"] = records }.ToJsonString());
        var downloader = new AssetBundleDownloader(server.Url);
        downloader.Start(local, [.. names, .. unlisted], manifest);
        // Needs at least two names, or the count is never reached and the wait fails. With two
        // transfers at a time, both held at 5000 bytes, the total rests at 10,000 until a fault is
        // lifted.
        WaitForNetwork(() => downloader.CompletedSize == 2 * BytesBeforeFault);
        return downloader;
    }
}
