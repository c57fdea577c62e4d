/*
 * Walks through the pause menu, the settings, the help pages and the quit dialog by tapping nodes
 * found by name or path. The results are read from the current screen and window, from the sounds
 * played and from the addresses opened. The test of the switches uses two sessions on one Device,
 * so the setting has to survive in the save.
 */
namespace Quillix.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_pause_menu_keeps_the_map_and_the_challenge_locked_at_first() => Play.As(Saves.AtLevel(28), player =>
    {
        player.WaitForLevel();
        player.Tap("Back");
        player.Tap("DailyChallengeBG/Lock");
        // Presses the place of the map button directly, then waits a second. At level 28 the map
        // is still locked, so the pause window and the level must stay where they are.
        player.TapAt(player.Find("RoadMap").Position);
        player.Wait(1);

        Assert.Equal((Screens.Main, "Pause"), (ViewManager.currentScreen, ViewManager.currentWindow));
        Assert.True(player.Sees("RoadMap/Lock"));
        Assert.False(player.Sees("Lock/Unlock"));
    });

    /// <summary>
    /// Each setting silences one sound and leaves the other: with music off, "home" is missing
    /// while "button" is heard, and with sound off it is the reverse. Checking both shows that the
    /// switches do not affect each other.
    /// </summary>
    [Theory]
    [InlineData("Music", "home", "button")]
    [InlineData("Sound", "button", "home")]
    public void A_switch_that_is_off_stays_silent_after_a_restart(string setting, string silent, string heard)
    {
        using var device = new Device(Saves.AtLevel(29));
        device.Run(player =>
        {
            player.Tap("setting");
            player.Tap($"{setting}/Switch");

            var toggle = player.Find($"{setting}/Switch").Get<ButtonToggle>();
            Assert.Same(toggle.off, toggle.Node.Get<Image>().Sprite);
        });

        // The switch is not touched in this session, so its state and the missing sound both come
        // from what was stored.
        device.Run(player =>
        {
            player.Tap("setting");
            player.WaitForWindow(DialogType.Settings);

            Assert.False(player.Find($"{setting}/Switch").Get<ButtonToggle>().IsOn);
            Assert.DoesNotContain(silent, player.Sounds);
            Assert.Contains(heard, player.Sounds);
        });
    }

    [Fact]
    public void The_settings_lead_to_support_privacy_and_six_pages_of_help() => Play.As(Saves.AtLevel(29), player =>
    {
        player.Tap("setting");
        player.Tap("SettingDialog/Contact");
        Assert.StartsWith("mailto:support@example.com", Assert.Single(player.OpenedUrls).OriginalString);

        player.Tap("SettingDialog/Privacy");
        player.Tap("PrivacyPolicyDialog/Done");
        // The settings are opened again from the home screen, since closing the privacy dialog
        // does not lead back to them.
        player.Tap("setting");
        player.Tap("SettingDialog/HowToPlay");
        // Four steps from the first page reach the fifth. Its X must be 0 within the tolerance, so
        // the slide has to be finished, hence the wait.
        4.Times(() => player.Tap("Pages/Next"));
        player.Wait(1);
        Assert.Equal(0, player.Find("Content/Challenge").Position.X, tolerance: 0.01f);

        // The fifth step reaches the sixth and last page, where the button for the next page
        // disappears.
        player.Tap("Pages/Next");
        Assert.False(player.Sees("Pages/Next"));
        player.Tap("CloseBtn");
        player.WaitForNoWindow();
    });

    /// <summary>
    /// The values stand on both sides of each limit: 21 to 40 offers mole, 41 to 60 offers nail,
    /// and the levels just outside that span offer all three.
    /// </summary>
    [Theory]
    [InlineData(20, "mole nail tooth")]
    [InlineData(21, "mole")]
    [InlineData(40, "mole")]
    [InlineData(41, "nail")]
    [InlineData(60, "nail")]
    [InlineData(61, "mole nail tooth")]
    public void The_quit_dialog_offers_the_mini_game_of_the_level(int level, string games) =>
        Play.As(Saves.AtLevel(level), player =>
        {
            player.Visit(Screens.Home);
            SortedSet<string> offered = [];
            // The choice can differ between showings, so the games are collected in a set. A
            // single wrong game fails the narrow cases, while the wide ones need all three to turn
            // up.
            for (var showing = 0; showing < 15; showing++)
            {
                player.Open(DialogType.QuitDialog);
                var link = player.Find("LinkImage");
                // The offered game is recognised by the child whose sprite equals that of the
                // link. Single fails if no child matches or if more than one does.
                var picture = link.Children.Single(child => child.Get<Image>().Sprite == link.Get<Image>().Sprite);
                offered.Add(picture.Name.Replace("Image", "").ToLowerInvariant());
                player.Tap("NoBtn");
                player.WaitForNoWindow();
            }

            Assert.Equal(games, string.Join(' ', offered));
        });

    [Fact]
    public void The_back_key_leads_from_the_map_to_home_and_to_the_question_whether_to_quit() =>
        Play.As(Saves.AtLevel(29).WithMapVisited(), player =>
        {
            player.Visit(Screens.WorldScreen);
            player.GoBack();
            player.WaitForScreen(Screens.Home);
            // The second press opens the question and does not quit by itself; that takes the tap
            // on yes.
            player.GoBack();
            Assert.False(player.HasQuit);

            player.Tap("YesBtn");
            Assert.True(player.HasQuit);
        });
}
