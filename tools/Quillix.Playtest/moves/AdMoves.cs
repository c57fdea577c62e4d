namespace Quillix.Playtest;

/// <summary>What a player does with ads, and what the analytics services have heard.</summary>
public static class AdMoves
{
    extension(Player player)
    {
        /// <summary>Whether a video or an interstitial covers the game.</summary>
        public bool AdIsShowing => player.Sees("CloseAd");

        /// <summary>Every analytics event sent from this device so far.</summary>
        public IReadOnlyList<AnalyticsEvent> Events => AnalyticsFile.Read(Stage.Host.DataFolder, "umeng");

        /// <summary>The parameters of every event of one name.</summary>
        public List<IReadOnlyDictionary<string, string>> EventsNamed(string name) =>
            [.. player.Events.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];

        /// <summary>Waits for a video to start and sits through it. A video button pays a second later.</summary>
        public void WatchVideo()
        {
            player.WaitUntil(() => player.Sees("VideoCard"));
            player.WaitUntil(() => !player.AdIsShowing);
        }

        /// <summary>Waits for a video to start and leaves it early.</summary>
        public void AbandonVideo() => player.Tap("VideoCard/CloseAd");

        /// <summary>Waits for an ad of any kind and closes it.</summary>
        public void CloseAd() => player.Tap("CloseAd");

        /// <summary>Closes the interstitial that may be about to show.</summary>
        public void CloseAnyAd()
        {
            while (player.TryWaitUntil(() => player.AdIsShowing, seconds: 0.5f))
            {
                player.CloseAd();
            }
        }

        /// <summary>All the coins that this device has been credited from a source.</summary>
        public int Earned(string source) => player.EventsNamed("Coin_Produce")
            .Where(credit => credit["source"] == source)
            .Sum(credit => int.Parse(credit["vol"]));
    }
}
