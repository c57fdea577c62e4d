/*
 * Checks what the platform services do with events, exceptions and social calls. Analytics events
 * go from EventBuilder to three files, which are compared after the run has ended. Tests that need
 * to act before or during the start-up use RunUnlaunched and call GameEntry.Launch themselves; the
 * others receive a game that is already prepared.
 */
namespace Quillix.Tests;

public sealed class PlatformManagerTests
{
    [Fact]
    public void The_three_analytics_files_receive_the_same_events_from_the_end_of_the_start_up()
    {
        using var device = new Device(Saves.AtLevel(9));
        device.RunUnlaunched(player =>
        {
            GameEntry.Launch();
            player.WaitUntil(() => FirebaseManager.IsInited);
            // Firebase is ready at this point but the start-up is not over, so this event must
            // reach none of the files.
            EventBuilder.Create("Too_Early").Send();
            player.WaitForStartUp();
            EventBuilder.Create("Late").Add("level", 7).Send();
        });

        var umeng = Lines("umeng");
        Assert.Contains("""{"name":"Late","parameters":{"level":"7"}}""", umeng);
        Assert.DoesNotContain(umeng, line => line.Contains("Too_Early"));
        Assert.Equal(umeng, Lines("facebook"));
        // Firebase has one line more than the others, its own start event, which comes first.
        Assert.Equal(["""{"name":"Game","parameters":{"FirebaseInit":"1"}}""", .. umeng], Lines("firebase"));

        string[] Lines(string name) => File.ReadAllLines(Path.Combine(device.DataFolder, "analytics", $"{name}.jsonl"));
    }

    /// <summary>
    /// Two rewrites are covered. In an AD_ event a video or interstitial id is reported under a
    /// placement name, and in either kind of event a missing or empty id becomes the text "null".
    /// Coin_Test keeps "main_video" because it is not an ad event.
    /// </summary>
    [Fact]
    public void Values_are_rewritten_for_the_reports() => Play.As(Saves.AtLevel(9), player =>
    {
        (string Event, string? Given, string Sent)[] cases =
        [
            ("AD_Test", "level_finish_video", "hint_reward"),
            ("AD_Test", "some_interstitial", "level_finish"),
            ("AD_Test", "native_banner", "native_banner"),
            ("AD_Test", null, "null"),
            ("Coin_Test", "main_video", "main_video"),
            ("Coin_Test", "", "null"),
        ];
        foreach (var (name, given, sent) in cases)
        {
            // The second Add with the same key replaces the first value and keeps its place. The
            // subid ends in "_video" too, yet goes out unchanged, since only the id is rewritten.
            EventBuilder.Create(name).Add("id", "replaced").Add("id", given).Add("subid", "a_video").Send();
            Assert.Equal([new("id", sent), new("subid", "a_video")], player.Events[^1].Parameters.ToList());
        }
    });

    [Fact]
    public void Without_Firebase_the_other_services_and_the_packaged_ads_carry_on()
    {
        using var device = new Device(Saves.AtLevel(16));
        device.RunUnlaunched(player =>
        {
            // Has to be swapped in before Launch, because the start-up is what asks for the
            // dependencies.
            Outside.Firebase = new UnavailableFirebase();
            GameEntry.Launch();
            player.WaitForStartUp();

            Assert.Contains(player.Log, line => line.Contains("Could not resolve all Firebase dependencies"));
            Assert.NotEmpty(player.EventsNamed("AD_Request"));
            Assert.True(SdkManager.IsAdReadyed(SdkManager.AdUnitType.level_finish));
        });
    }

    [Fact]
    public void An_exception_goes_to_the_crash_log() => Play.As(Saves.AtLevel(9), player =>
    {
        // Set before the step that runs the posted action and throws.
        player.ToleratesExceptions = true;
        Stage.Post(() => throw new InvalidOperationException("A mole in the works"));
        player.Step();

        Assert.Contains("A mole in the works", File.ReadAllText(Path.Combine(Stage.Host.DataFolder, "crashes.log")));
    });

    /// <summary>
    /// Callers may rely on hearing nothing before the call returns. One step later login and share
    /// report a cancellation in the order of the calls, while GetUserInfo does not call back.
    /// </summary>
    [Fact]
    public void Social_calls_report_cancelled_on_a_later_frame() => Play.Bare(player =>
    {
        List<string> heard = [];
        FacebookManager.Login(_ => heard.Add("in"), (cancelled, _) => heard.Add($"login {cancelled}"));
        FacebookManager.ShareLink(
            "https://example.com", "", "", "", heard.Add, (cancelled, _) => heard.Add($"share {cancelled}"));
        FacebookManager.GetUserInfo(heard.Add);
        Assert.Empty(heard);

        player.Step();
        Assert.Equal(["login True", "share True"], heard);
    });

    /// <summary>
    /// Reports its dependencies as unavailable, and a fix completes without changing that. User and
    /// event calls hit Assert.Fail, which exposes code that goes on using Firebase after the failed
    /// check.
    /// </summary>
    private sealed class UnavailableFirebase : IFirebase
    {
        public bool IsCollectionEnabled { get; set; }

        public void CheckDependencies(Action<DependencyStatus> onChecked) =>
            onChecked(DependencyStatus.UnavailableOther);

        public void FixDependencies(Action onFixed) => onFixed();

        public void SetUserId(string userId) => Assert.Fail("Firebase is off.");

        public void SetUserProperty(string name, string value) => Assert.Fail("Firebase is off.");

        public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
            Assert.Fail("Firebase is off.");
    }
}
