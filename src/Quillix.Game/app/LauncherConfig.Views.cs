// Every screen and window of the game, with its layout.
public sealed partial class LauncherConfig
{
    /// <summary>
    /// Only registers names, layouts and effects with the ViewManager. It comes before the preload
    /// and long before Launcher shows the first screen, which it asks for by one of the names given
    /// here.
    /// </summary>
    private static void RegistViews()
    {
        // The layouts of Home and Main also stand in Preloaded, since the game opens on one of
        // these two. A layout that is renamed here must be renamed there too.
        AddScreen(Screens.Home, "Home/Home");
        AddScreen(Screens.Main, "Main/Main");
        AddScreen(Screens.World, "World/World");
        AddScreen(Screens.SelectLevel, "World/SelectLevel");
        AddScreen(Screens.DailyChallenge, "DailyChallenge/ChallengeCalendar");
        AddScreen(Screens.Achieve, "Quest/Achieve");
        // Separate from Screens.World above, which has a layout of its own; the achievements
        // return to this one.
        AddScreen(Screens.WorldScreen, "World/WorldScreen");
        AddScreen(Screens.MoleModeScreen, "MiniGames/MoleModeScreen");
        AddScreen(Screens.HitNailScreen, "MiniGames/HitNail");
        AddScreen(Screens.ExtractTooth, "MiniGames/ExtractTooth");
        // A layout path cannot be derived from the view's name, as here, where the two differ, so
        // each entry spells it out.
        AddScreen(Screens.PicModeScreen, "MiniGames/PictionaryModeScreen");

        AddWindow(DialogType.Pause, "Main/PauseDialog");
        AddWindow(DialogType.Settings, "Setting/SettingDialog");
        AddWindow(DialogType.Shop, "Shop/ShopDialog");
        AddWindow(DialogType.HowtoPlay, "Setting/HowToPlayDialog");
        AddWindow(DialogType.ExtraWord, "ExtraWord/ExtraWordDialog");
        // Win and ChapterClear pass the fading effect; the other windows leave the argument out
        // and get View.DefaultEffect.
        AddWindow(DialogType.Win, "Main/WinDialog", View.FadingEffect);
        AddWindow(DialogType.ProvicyPolicy, "Setting/PrivacyPolicyDialog");
        AddWindow(DialogType.DailyReward, "DailyReward/Dailyreward");
        AddWindow(DialogType.NewHowToPlay, "Setting/NewHowToPlay");
        AddWindow(DialogType.BonusWordsDialog, "ExtraWord/BonusWordsDialog");
        AddWindow(DialogType.DailyBonus, "DailyReward/DailyBonus");
        AddWindow(DialogType.ChapterClear, "Main/ChapterClear", View.FadingEffect);
        AddWindow(DialogType.ChallengeWindows, "DailyChallenge/ChallengeDialog");
        AddWindow(DialogType.AdWindows, "Main/AdDialog");
        AddWindow(DialogType.AppreciateDialog, "Tips/AppRateDialog");
        AddWindow(DialogType.EmailDialog, "Tips/AppRateEmailDialog");
        AddWindow(DialogType.ShopAdWindows, "Tips/ShopAdDialog");
        AddWindow(DialogType.RemoveAdWindows, "Tips/RemoveAdsDialog");
        AddWindow(DialogType.LightHintExplainWindows, "Main/LightHintExplainDialog");
        AddWindow(DialogType.DailyGift, "DailyGift/DailyGiftDialog");
        AddWindow(DialogType.DailyGiftHowToPlay, "DailyGift/DailyGiftHowToPlayDialog");
        AddWindow(DialogType.AdsControlDialog, "Main/AdsControlDialog");
        AddWindow(DialogType.ActivityPay, "Activity/ActivityPayDialog");
        AddWindow(DialogType.ActivityDescription, "Activity/ActivityDescription");
        AddWindow(DialogType.PurchaseTip, "Tips/PurchaseTipDialog");
        AddWindow(DialogType.ActivityTipPay, "Tips/ActivityTipPayDialog");
        AddWindow(DialogType.ActivityPassLevel, "Activity/ActivityPassLevelDialog");
        AddWindow(DialogType.ActivityTipPassLevel, "Tips/ActivityTipPassLevelDialog");
        AddWindow(DialogType.PauseSelectLevel, "Main/PauseSelectLevelDialog");
        AddWindow(DialogType.NetErrorTip, "Tips/NetErrorTipDialog");
        AddWindow(DialogType.PanTipDialog, "Pan/PanTipDialog");
        AddWindow(DialogType.PanDialog, "Pan/PanDialog");
        AddWindow(DialogType.MiniGamesReviveDialog, "MiniGames/MiniGamesReviveDialog");
        AddWindow(DialogType.GameSettle, "MiniGames/GameSettle");
        AddWindow(DialogType.MiniGamePortal, "MiniGames/MiniGamePortal");
        AddWindow(DialogType.QuitDialog, "Home/QuitDialog");
        AddWindow(DialogType.AnswerTipDialog, "Tips/AnswerTipDialog");
        AddWindow(DialogType.MiniGamesTutorial, "MiniGames/MiniGamesTutorial");
        AddWindow(DialogType.NotifactionAdReward, "Activity/NotifactionADRewardDialog");
    }

    /// <summary>
    /// Screens are named by the values in Screens, the same ones that ShowScreen takes, and get no
    /// effect.
    /// </summary>
    private static void AddScreen(string name, string layout) => ViewManager.RegistryView(name, layout, View.NoEffect);

    /// <summary>
    /// A window's key is the name of its DialogType member, so DialogType.Shop is registered as
    /// "Shop". Renaming a member changes the key. Screens and windows go through the same
    /// RegistryView call, which is told the kind of view by no argument of its own. The default
    /// effect has to be a constant, as C# demands of optional parameters.
    /// </summary>
    private static void AddWindow(DialogType type, string layout, string effect = View.DefaultEffect) =>
        ViewManager.RegistryView(type.ToString(), layout, effect);
}
