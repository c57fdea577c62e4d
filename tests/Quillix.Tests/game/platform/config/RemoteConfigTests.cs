/*
 * Runs the game against a small web server on loopback to check how a fetched configuration is
 * applied, cached or rejected. The address is put into the device's settings before the run, the
 * game fetches during its start, and the test waits for the log line that tells the outcome. Good
 * ad texts replace the packaged units and groups; after a bad answer the packaged ones must still
 * be there. Server and sockets work in real time while the game is stepped, so the waits sleep
 * briefly between steps.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillix.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Tells only that the fetch succeeded. It is logged even when the ad texts inside the answer
    /// turn out to be unusable.
    /// </summary>
    private const string Loaded = "Remote data loaded and ready";
    private const string Failed = "Fetch failed for unknown reason";
    private const string Units = """
        {"KeyList": [
          {"Key": "admob_first", "Value": "1", "AdPlatformType": "Admob", "AdType": "Interstitial"},
          {"Key": "second", "Value": "2", "AdPlatformType": "Facebook", "AdType": "Interstitial"}]}
        """;

    /// <summary>
    /// The numbers are positions in the KeyList, counted from 1, in order of preference, so "2|1"
    /// tries "second" before "admob_first".
    /// </summary>
    private const string Groups = """{"AdGroupList": [{"AdGroup": "level_finish", "AdUnit": "2|1"}]}""";

    [Fact]
    public void A_fetched_configuration_is_written_rebuilds_the_ads_and_is_cached_for_15_minutes()
    {
        using var device = new Device(Saves.AtLevel(16));
        // The server is closed before the later runs, so whatever they know must come from the
        // device itself.
        using (var server = new OneAnswerServer("200 OK", Answer(Units, Groups)))
        {
            device.Settings.RemoteConfigUrl = server.Url;
            device.Run(player =>
            {
                WaitForLog(player, Loaded);
                player.WaitUntil(() => SdkManager.ShowOrRequest(SdkManager.AdUnitType.level_finish));
                Assert.Equal("second", player.EventsNamed("AD_Show")[^1]["subid"]);
                Assert.Equal(77, StaticInfo.gameCfg?.LevelVideo_Rt);
                // The fetched groups replace the packaged ones entirely, so main_video is unknown
                // now and its count is -1.
                Assert.Equal(-1, AdsManager.GetShowedCount("main_video"));
            });
        }

        Assert.Equal(Units, File.ReadAllText(Path.Combine(device.DataFolder, "AdKey.json")));
        Assert.Equal(Groups, File.ReadAllText(Path.Combine(device.DataFolder, "AdGroup.json")));

        // No server is left to ask, so the 77 can only come from the cache.
        device.Run(player => Assert.Equal(77, StaticInfo.gameCfg?.LevelVideo_Rt));

        // At 15 minutes the cached answer is too old. The new fetch finds no server, and the game
        // falls back to the packaged ads.
        device.Now += TimeSpan.FromMinutes(15);
        device.Run(player =>
        {
            WaitForLog(player, Failed);
            AssertPackagedAds();
        });
    }

    [Fact]
    public void Ad_keys_and_groups_that_hold_escapes_and_line_breaks_reach_the_log_unable_to_forge_a_line()
    {
        // Holds terminal escapes, a bell and a line break followed by what looks like the start of
        // a log entry. Written raw, it would add an entry that the game did not make.
        const string Hostile = "\u001b]0;Owned\u0007\u001b[2J\r\n[0:00:00] Forged";
        var units = new JsonObject
        {
            ["KeyList"] = new JsonArray(
                new JsonObject { ["Key"] = Hostile, ["AdPlatformType"] = "Admob", ["AdType"] = "Interstitial" }),
        }.ToJsonString();
        // The level_finish group is needed to get the unit loaded and shown, which takes its key
        // through the later log messages as well.
        var groups = new JsonObject
        {
            ["AdGroupList"] = new JsonArray(
                new JsonObject { ["AdGroup"] = "level_finish", ["AdUnit"] = "1" },
                new JsonObject { ["AdGroup"] = Hostile, ["AdUnit"] = "1" }),
        }.ToJsonString();
        using var server = new OneAnswerServer("200 OK", Answer(units, groups));
        using var device = new Device(Saves.AtLevel(16)) { Settings = new() { RemoteConfigUrl = server.Url } };
        device.Run(player =>
        {
            WaitForLog(player, Loaded);
            player.WaitUntil(() => SdkManager.ShowOrRequest(SdkManager.AdUnitType.level_finish));
            player.Wait(1);

            // Split at the line feed only, so that a stray carriage return stays in the line and
            // is found by the check below.
            var lines = player.Log.SelectMany(message => message.Split('\n')).ToList();
            Assert.Contains(lines, line => line.Contains(@"RegistAdUnit:\u001b]0;Owned\u0007\u001b[2J\r"));
            Assert.Contains(lines, line => line.Contains(@"RegistAdGroup:\u001b]0;Owned"));
            Assert.Contains(lines, line => line.Contains(@"OnAdLoaded:\u001b]0;Owned"));
            Assert.DoesNotContain(lines, line => line.IndexOfAny(['\u001b', '\u0007', '\r']) >= 0);
            // A line break inside a message may remain, but what follows it is indented with a bar
            // and cannot pass for an entry.
            Assert.All(lines.Where(line => line.Contains("Forged")), line => Assert.StartsWith("  | [0:00:00]", line));
        });
    }

    /// <summary>
    /// Units and groups stand or fall together: when only the group text is bad, the good units are
    /// dropped as well. The rows cover broken JSON, null entries, a platform given as "7", which
    /// .NET enum parsing would take as a number, a position 3 in a list of two, a position that is
    /// no number, and empty texts.
    /// </summary>
    [Theory]
    [InlineData("not JSON", Groups)]
    [InlineData("""{"KeyList": [null]}""", Groups)]
    [InlineData("""{"KeyList": [{"Key": "a", "AdPlatformType": "7", "AdType": "Banner"}]}""", "{}")]
    [InlineData(Units, """{"AdGroupList": [{"AdGroup": "level_finish", "AdUnit": "1|3"}]}""")]
    [InlineData(Units, """{"AdGroupList": [{"AdGroup": "level_finish", "AdUnit": "first"}]}""")]
    [InlineData(Units, """{"AdGroupList": [{"AdGroup": null, "AdUnit": "1"}]}""")]
    [InlineData("", "")]
    public void A_bad_or_empty_unit_or_group_text_falls_back_to_the_packaged_ones(string units, string groups)
    {
        using var server = new OneAnswerServer("200 OK", Answer(units, groups));
        using var device = new Device(Saves.AtLevel(16)) { Settings = new() { RemoteConfigUrl = server.Url } };
        device.Run(player =>
        {
            WaitForLog(player, Loaded);
            AssertPackagedAds();
        });
    }

    /// <summary>
    /// Here the fetch itself fails, so nothing is written and the packaged game constants stay in
    /// force.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "<html>", 0, Failed)]
    [InlineData("200 OK", """{"key": null}""", 0, Failed)]
    [InlineData("200 OK", "{}", HttpRemoteConfig.MaxAnswerBytes, Failed)]
    [InlineData("500 Oops", "{}", 0, Failed)]
    [InlineData("500 \u001b]0;Owned\u0007\u001b[2J", "{}", 0, Failed)]
    [InlineData("429 Too Many Requests", "", 0, "Fetch throttled until")]
    public void A_bad_answer_is_logged_and_changes_nothing(string status, string body, int padding, string logged)
    {
        // The spaces keep the JSON valid and change only its size: "{}" with MaxAnswerBytes of
        // padding is two bytes over the limit.
        using var server = new OneAnswerServer(status, body + new string(' ', padding));
        using var device = new Device(Saves.AtLevel(16)) { Settings = new() { RemoteConfigUrl = server.Url } };
        device.Run(player =>
        {
            WaitForLog(player, logged);
            AssertPackagedAds();
            Assert.NotNull(StaticInfo.gameCfg);
            Assert.DoesNotContain(player.Log, line => line.Contains('\u001b') || line.Contains('\u0007'));
        });

        Assert.False(File.Exists(Path.Combine(device.DataFolder, "AdKey.json")));
    }

    [Fact]
    public void A_silent_server_does_not_hold_up_the_start_and_is_given_up_on()
    {
        // Connections reach the listener's queue but are not accepted or answered. Port 0 lets the
        // system pick a free one.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var url = $"http://{silent.LocalEndpoint}/";
        using var device = new Device(Saves.AtLevel(16)) { Settings = new() { RemoteConfigUrl = url } };
        device.Run(player =>
        {
            // The script gets here although the game's own fetch has had no answer, so the start
            // did not wait for it.
            AssertPackagedAds();

            var timeout = TimeSpan.FromMilliseconds(50);
            // A second client with a limit of 50 milliseconds shows the giving up without sitting
            // through the normal timeout.
            var impatient = new HttpRemoteConfig(url, Stage.Host.DataFolder) { Timeout = timeout };
            impatient.Fetch(TimeSpan.Zero, result => Log.Info($"Impatient: {result.Status}"));
            WaitForLog(player, "Impatient: Failure");
        });
    }

    /// <summary>
    /// Retry-After may hold a number of seconds or a date, and both forms must lead to the same
    /// wait of about two minutes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_busy_server_is_left_alone_for_as_long_as_it_asks(bool asksForAMoment)
    {
        var wait = asksForAMoment ? DateTimeOffset.UtcNow.AddMinutes(2).ToString("R") : "120";
        // The status is copied into the response as it stands, so a line break in it adds a
        // header.
        using var server = new OneAnswerServer($"429 Too Many Requests\r\nRetry-After: {wait}", "");
        Play.Bare(player =>
        {
            FetchResult? result = null;
            new HttpRemoteConfig(server.Url, Stage.Host.DataFolder).Fetch(TimeSpan.Zero, fetched => result = fetched);
            player.WaitUntil(() =>
            {
                Thread.Sleep(20);
                return result is not null;
            });

            Assert.Equal(FetchStatus.Throttled, result!.Status);
            // Some real time passes before the check, and the date form drops fractions of a
            // second, so slightly less than 120 seconds is accepted.
            Assert.InRange(result.ThrottledUntil - Clock.Now, TimeSpan.FromSeconds(110), TimeSpan.FromSeconds(120));
        });
    }

    /// <summary>
    /// The values are JSON texts inside a JSON object, so each one is parsed separately and can be
    /// bad while the answer as a whole is fine.
    /// </summary>
    private static string Answer(string units, string groups) => new JsonObject
    {
        ["V2_Quillix_android_V1AdsKeyCfg"] = units,
        ["V2_Quillix_android_V1AdsGroupCfg"] = groups,
        ["V2_Quillix_android_GameConstCfg"] = """{"LevelVideo_Rt": 77}""",
    }.ToJsonString();

    /// <summary>
    /// The first two names are missing from the fetched Units and Groups, and "second" occurs only
    /// there, so together they tell which set is in use.
    /// </summary>
    private static void AssertPackagedAds()
    {
        Assert.NotNull(AdsManager.GetAdItemGroup("main_video"));
        Assert.NotNull(AdsManager.GetAdItemUnit("admob_interstitial"));
        Assert.Null(AdsManager.GetAdItemUnit("second"));
    }

    /// <summary>The server answers in real time, so the game is stepped slowly until it has heard.</summary>
    private static void WaitForLog(Player player, string text) => player.WaitUntil(
        () =>
        {
            Thread.Sleep(20);
            // Searches the whole log, so a line written before the call counts too.
            return player.Log.Any(line => line.Contains(text));
        },
        wish: text);

    /// <summary>A web server on loopback that answers the first request.</summary>
    private sealed class OneAnswerServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly FixtureThreads threads = new("configuration server");

        /// <summary>
        /// The listener must be started before its endpoint is read, because port 0 becomes a real
        /// port only then.
        /// </summary>
        public OneAnswerServer(string status, string body)
        {
            listener.Start();
            Url = $"http://{listener.LocalEndpoint}/config";
            // Content-Length counts characters, which equals the bytes sent only while the body is
            // ASCII. Answer keeps to that, since ToJsonString escapes other characters.
            var response = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}";
            threads.Start("answer", () => Serve(response));
        }

        public string Url { get; }

        /// <summary>
        /// Disposing the listener also ends an accept that is still waiting because no request
        /// came.
        /// </summary>
        public void Dispose() => threads.Close(listener.Dispose);

        private void Serve(string response)
        {
            using var client = listener.AcceptTcpClient();
            try
            {
                using var request = new StreamReader(client.GetStream());
                // An empty line ends the headers, and null means that the client has hung up; both
                // end the loop. Closing a socket with unread input could reset the connection and
                // lose the answer.
                while (request.ReadLine() is { Length: > 0 })
                {
                    // The answer does not depend on the request's headers.
                }

                client.GetStream().Write(Encoding.ASCII.GetBytes(response));
            }
            catch (IOException)
            {
                // The game has hung up, as it does on an answer that is too long.
            }
        }
    }
}
