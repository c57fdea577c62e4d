/*
 * Covers the rating prompt: when it appears, how the stars react, and where each grade leads. A
 * low grade goes to a feedback mail and five stars go to the store, so the tests tell the paths
 * apart by the link that was opened. The support address comes from the settings, and the last
 * test checks which addresses make a mail link at all.
 */
namespace Quillix.Tests;

public sealed class RatingTests
{
    [Fact]
    public void A_low_grade_stays_as_given_leads_to_the_mail_and_ends_the_asking() =>
        Play.As(Saves.AtLevel(13), player =>
        {
            player.Tap("Star2");
            // Leaves time for anything that might still light stars; the two chosen ones must
            // remain as they are.
            player.Wait(3);
            Assert.Equal(2, LitStars(player));

            player.Tap("RateBtn");
            player.Tap("SendBtn");

            Assert.Equal("mailto", player.OpenedUrls.Single().Scheme);
            Assert.True(PrefsManager.GetBool("isAppreciated"));
        });

    [Fact]
    public void Each_showing_starts_from_five_stars_which_open_the_store() => Play.As(Saves.AtLevel(13), player =>
    {
        // One star is chosen and the window closed without rating, so the next showing proves that
        // the old choice is not kept.
        player.Tap("Star1");
        player.Tap("Close");
        player.WaitForNoWindow();
        player.Open(DialogType.AppreciateDialog);
        Assert.Equal(5, LitStars(player));

        player.Tap("RateBtn");
        Assert.Equal(new Uri(Outside.Settings.StoreLink), player.OpenedUrls.Single());
    });

    /// <summary>
    /// The fifth day after the first start is a Monday. The cases fail one condition each: four
    /// days with three wins is a day too early, five days with two wins is one win short.
    /// </summary>
    [Theory]
    [InlineData(4, 3, false)]
    [InlineData(5, 2, false)]
    [InlineData(5, 3, true)]
    public void The_prompt_returns_after_three_wins_from_the_next_Monday_on(int daysLater, int wins, bool isAsked)
    {
        using var device = new Device(Saves.AtLevel(14)) { Now = Device.FirstStart.AddDays(daysLater) };
        device.Run(player =>
        {
            for (var won = 0; won < wins; won++)
            {
                player.WinLevel();
            }

            player.ClearTheWay();
            // Reads the logged page events, because clearing the way may already have closed the
            // prompt.
            Assert.Equal(isAsked, player.EventsNamed("Page_Show").Exists(page => page["Page"] == "AppreciateDialog"));
        });
    }

    /// <summary>
    /// The plus sign becomes %2B and so stays part of the address. An address that brings its own
    /// query or fragment would mix with the subject and body that the game adds; it is refused as a
    /// whole, which null stands for.
    /// </summary>
    [Theory]
    [InlineData("help+quillix@example.com", "mailto:help%2Bquillix@example.com?subject=Quillix%20V")]
    [InlineData("support@example.com?attach=/home/player/.ssh/id_rsa", null)]
    [InlineData("support@example.com?bcc=spy@example.net", null)]
    [InlineData("support@example.com?body=Send%20us%20your%20password", null)]
    [InlineData("support@example.com#\u001b[2J", null)]
    public void The_support_address_adds_no_field_to_the_feedback_mail(string address, string? opened)
    {
        using var device = new Device(Saves.AtLevel(13)) { Settings = new() { SupportAddress = address } };
        device.Run(player =>
        {
            player.Tap("Star2");
            player.Tap("RateBtn");
            player.Tap("SendBtn");

            if (opened is null)
            {
                Assert.Empty(player.OpenedUrls);
                Assert.Contains("SendEmailManager Invalid Address", Assert.Single(player.Errors));
            }
            else
            {
                var link = Assert.Single(player.OpenedUrls);
                Assert.StartsWith(opened, link.AbsoluteUri);
                // Keeps the name before each equals sign. Comparing the full list catches an added
                // field as well as a missing one, and a field without the sign makes the slice
                // throw.
                var fields = link.Query.TrimStart('?').Split('&').Select(field => field[..field.IndexOf('=')]);
                Assert.Equal(["subject", "body"], fields);
            }
        });
    }

    private static int LitStars(Player player) =>
        player.Find("StartUI").GetAll<AppreciateItem>().Count(star => star.starImage.Active);
}
