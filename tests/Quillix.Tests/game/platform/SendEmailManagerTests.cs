/*
 * Checks how a support mail becomes a mailto link that is handed to the system, and what the
 * player and the log get when that does not work. Two tests call SendEmailManager directly; the
 * third reaches it through the game's buttons on a device that refuses links.
 */
namespace Quillix.Tests;

public sealed class SendEmailManagerTests
{
    [Fact]
    public void The_mail_link_carries_subject_and_body_escaped() => Play.Bare(player =>
    {
        // Unescaped, the & would end the subject and turn "cc" into a mail field of its own; the é
        // shows that escaping works on UTF-8 bytes.
        var subject = $"{SendEmailManager.EmailSubject()} a+b&cc=é";

        SendEmailManager.SendEmailCross("help@example.com", subject, SendEmailManager.EmailBody());

        var link = Assert.Single(player.OpenedUrls).AbsoluteUri;
        Assert.StartsWith("mailto:help@example.com?subject=Quillix%20V1.0.0%20Simulator%20a%2Bb%26cc%3D%C3%A9&", link);
        Assert.Contains("&body=%0A---Please%20dont", link);
        Assert.EndsWith("%0AScreen%3D720*1280%0ALauguage%3DEnglish", link);
    });

    [Fact]
    public void An_unusable_address_is_logged_and_opens_nothing() => Play.Bare(player =>
    {
        // The open bracket keeps the address from forming a valid link, so one error naming it is
        // all that may result.
        SendEmailManager.SendEmailCross("help@[", "", "");

        Assert.Empty(player.OpenedUrls);
        Assert.Contains("help@[", Assert.Single(player.Errors));
    });

    /// <summary>
    /// Each row gives a label, the level of the save and the taps, in order, that lead to the mail.
    /// </summary>
    public static TheoryData<string, int, string[]> MailButtons => new()
    {
        { "Contact Us in the settings", 29, ["setting", "SettingDialog/Contact"] },
        { "Write to us after a low rating", 13, ["Star2", "RateBtn", "SendBtn"] },
    };

    [Theory]
    [MemberData(nameof(MailButtons))]
    public void A_mail_that_the_system_opens_nothing_for_leaves_the_address_in_a_toast_and_one_line_in_the_log(
        string button, int level, string[] taps)
    {
        using var device = new Device(Saves.AtLevel(level)) { RefusesLinks = true };
        device.Run(player =>
        {
            // Lines written during the start-up are left out of the count below.
            var logged = player.Log.Count();
            Array.ForEach(taps, player.Tap);

            player.WaitUntil(() => player.Sees("Toast"));
            Assert.Empty(player.OpenedUrls);
            Assert.Equal(
                ["No mail program opened.\nWrite to us at support@example.com"],
                player.Texts.Where(text => text.Contains("support@example.com")));
            var line = Assert.Single(player.Log.Skip(logged), line => line.Contains("support@example.com"));
            Assert.StartsWith("No mail program opened for a mail to support@example.com: ", line);
            // The toast must also go away by itself; the label tells which row failed.
            player.Wait(6);
            Assert.False(player.Sees("Toast"), button);
        });
    }
}
