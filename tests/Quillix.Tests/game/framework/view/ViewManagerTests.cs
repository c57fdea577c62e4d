/*
 * Checks how screens, windows and second views are opened, replaced and closed, including requests
 * that overlap, fail or arrive during start-up. Most scripts start from the home screen through
 * AtHome and register plain layouts under extra names, so that the view logic is tested without a
 * view's own behaviour. ActiveViews then tells which views are really visible in a layer, which
 * can differ from what was last asked for.
 */
namespace Quillix.Tests;

public sealed class ViewManagerTests
{
    private const string PlainScreen = "Boot/Preload";
    private const string PlainDialog = "Tips/NetErrorTipDialog";

    [Fact]
    public void A_dialog_opens_over_the_blocker_and_closes_with_its_callbacks_in_order() => AtHome(player =>
    {
        List<string> calls = [];
        ViewManager.OnCloseEnd += () => calls.Add("closed");
        ViewManager.ShowWindow(DialogType.NetErrorTip, () => calls.Add("shown"), onHide: () => calls.Add("hidden"));
        player.WaitUntil(() => calls.Count > 0);
        // This point lies outside the dialog, where the blocker must take the press instead of the
        // screen behind.
        Assert.Equal("ModalBlocker", PointerRouter.HitTest(new(0, -4.5f))?.Name);

        player.Tap("GetBtn");
        // The button has already begun to close the dialog. A second request must not close it
        // twice, but its callback still runs, after those of the first.
        ViewManager.Hide(DialogType.NetErrorTip, () => calls.Add("asked again"));
        player.Wait(1);

        Assert.Equal(["shown", "closed", "hidden", "asked again"], calls);
        Assert.Null(ViewManager.currentWindow);
        Assert.False(player.Sees("ModalBlocker"));
        Assert.Contains("button", player.Sounds);
    });

    [Fact]
    public void A_window_shown_again_while_it_closes_is_visible_and_can_be_pressed() => AtHome(player =>
    {
        var hides = 0;
        // It uses the same layout as the first dialog but is a view of its own, so showing it
        // makes the first one close.
        ViewManager.RegistryView("Other", PlainDialog, View.DefaultEffect);
        ViewManager.ShowWindow(DialogType.NetErrorTip, onHide: () => hides++);
        player.Wait(1);
        ViewManager.ShowWindow("Other");
        // Five steps are too few for the closing to finish, so the next call reaches a window that
        // is still on its way out.
        player.Step(5);

        ViewManager.ShowWindow(DialogType.NetErrorTip);
        player.Wait(1);

        // The hide callback belongs to the first showing and runs once; the second showing was
        // given none.
        Assert.Equal(1, hides);
        Assert.Equal(["NetErrorTip"], ActiveViews("WindowLayer"));
        Assert.True(ViewManager.isWindowShowing);
        Assert.True(player.CanTap("GetBtn"));
    });

    /// <summary>
    /// Screens and windows are settled separately: the last request of each kind wins.
    /// </summary>
    [Fact]
    public void Of_requests_that_overtake_one_another_only_the_last_ends_up_showing() => AtHome(player =>
    {
        ViewManager.RegistryView("First", PlainScreen, View.NoEffect);
        ViewManager.RegistryView("Second", PlainScreen, View.NoEffect);
        ViewManager.RegistryView("Other", PlainDialog, View.DefaultEffect);

        ViewManager.ShowScreen("First");
        // First is still on its way when Second is asked for. Because it never became the current
        // screen, the previous one is Home and not First.
        player.Wait(0.3f);
        ViewManager.ShowScreen("Second");
        ViewManager.ShowWindow("Other");
        ViewManager.ShowWindow(DialogType.NetErrorTip);
        player.WaitForScreen("Second");

        Assert.Equal(["Second"], ActiveViews("ScreenLayer"));
        Assert.Equal(["NetErrorTip"], ActiveViews("WindowLayer"));
        Assert.Equal(Screens.Home, ViewManager.preScreen);
    });

    [Fact]
    public void A_screen_asked_for_as_the_curtain_opens_is_changed_behind_a_closed_curtain() => AtHome(player =>
    {
        var wasCovered = false;
        ViewManager.RegistryView("First", PlainScreen, View.NoEffect);
        // The inner request is made from the callback of First, when the curtain is about to open.
        // Its own callback records whether the curtain was closed at the moment of the change.
        ViewManager.ShowScreen(
            "First", () => ViewManager.ShowScreen(Screens.Home, () => wasCovered = !ScreenLoading.Instance.IsOpen));
        player.Wait(3);

        Assert.True(wasCovered);
        Assert.True(ScreenLoading.Instance.IsOpen);
        Assert.Equal([Screens.Home], ActiveViews("ScreenLayer"));
    });

    [Fact]
    public void A_layout_that_fails_to_load_leaves_the_game_as_it_was() => AtHome(player =>
    {
        ViewManager.RegistryView("Lost", "No/Such", View.NoEffect);

        ViewManager.ShowScreen("Lost");
        // A failed screen must still bring the game back to a usable Home, and a failed window
        // must leave neither a current window nor the blocker behind.
        player.WaitForScreen(Screens.Home);
        ViewManager.ShowWindow("Lost");
        player.Wait(1);

        Assert.Null(ViewManager.currentWindow);
        Assert.Equal([Screens.Home], ActiveViews("ScreenLayer"));
        Assert.False(player.Sees("ModalBlocker"));
    });

    [Fact]
    public void A_second_view_closes_alone_by_its_button_and_with_its_owner_by_the_back_key() => AtHome(player =>
    {
        player.Open(DialogType.NetErrorTip);
        var owner = ViewManager.Views["NetErrorTip"].ViewRoot!;
        var second = new SecondView(PlainDialog);

        second.ShowView(owner);
        // Owner and second view have the same layout, so both hold a GetBtn. The upper one takes
        // the tap, and its owner stays open.
        player.Tap("GetBtn");
        Assert.False(second.IsShowing);
        Assert.True(ViewManager.isWindowShowing);

        second.ShowView(owner);
        player.GoBack();
        // Reopening the owner must not bring back the second view, which would cover the owner's
        // button.
        player.Open(DialogType.NetErrorTip);
        Assert.False(second.IsShowing);
        Assert.True(player.CanTap(owner.Find("GetBtn")));
    });

    [Fact]
    public void The_back_key_is_ignored_during_start_up_and_for_half_a_second_after_a_press()
    {
        using var device = new Device(Saves.AtLevel(29));
        // The script launches the game itself, so it can press the back key while start-up is
        // still running.
        device.RunUnlaunched(player =>
        {
            GameEntry.Launch();
            while (!Launcher.isInited)
            {
                player.PressBack();
            }

            player.WaitForStartUp();
            Assert.Null(ViewManager.currentWindow);

            player.Open(DialogType.NetErrorTip);
            player.PressBack();
            player.Wait(0.3f);
            // This press comes 0.3 seconds after the one that closed the dialog and is ignored;
            // otherwise the quit dialog would be open now.
            player.PressBack();
            player.Wait(0.3f);
            Assert.Null(ViewManager.currentWindow);

            // The press is 0.6 seconds after the accepted one but only 0.3 after the ignored one,
            // so an ignored press does not restart the half second. The single log line also shows
            // that no earlier press opened the quit dialog.
            player.PressBack();
            Assert.Single(player.Log, line => line.EndsWith("ShowWindow:QuitDialog", StringComparison.Ordinal));
        });
    }

    private static void AtHome(Action<Player> script) => Play.As(Saves.AtLevel(29), script);

    /// <summary>
    /// Hidden views can remain registered, so a view counts only if its root exists, is active in
    /// the scene and hangs under the named layer.
    /// </summary>
    private static IEnumerable<string> ActiveViews(string layer) => ViewManager.Views.Values
        .Where(view => view.ViewRoot is { IsActiveInScene: true } && view.Parent?.Name == layer)
        .Select(view => view.Name);
}
