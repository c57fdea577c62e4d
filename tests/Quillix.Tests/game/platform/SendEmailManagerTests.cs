namespace Quillix.Tests;

public sealed class SendEmailManagerTests
{
    [Fact]
    public void The_mail_link_carries_subject_and_body_escaped() => Play.Bare(player =>
    {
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
        SendEmailManager.SendEmailCross("help@[", "", "");

        Assert.Empty(player.OpenedUrls);
        Assert.Contains("help@[", Assert.Single(player.Errors));
    });
}
