/*
 * Pictures the light hint, the bonus words and the jar that collects them, mostly from two saves
 * that differ in whether the light hint is unlocked. Scripts on the level screen call ClearTheWay
 * before they tap or spell, except where a tutorial step is itself the subject. OpenWordList goes
 * through OpenJar, so both leave from a playable level.
 */
namespace Quillix.Playtest;

/// <summary>Pictures of the hints and of the bonus words.</summary>
internal static class HintShots
{
    private static readonly Save Equipped = Saves.AtLevel(24).WithCoins(340)
        .With("IsUnlockDaliyGift", true).With(LightHint.UnlockKey, true);

    private static readonly Save LightHintLocked = Equipped.With(LightHint.UnlockKey, false);

    public static readonly Shot MainLightHint = new(Equipped, player =>
    {
        // The hint is granted before the way is cleared, so anything that pops up over it is gone
        // before the tap.
        ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 3, 30));
        player.ClearTheWay();
        player.Tap("LightHint");
        player.Wait(0.25f);
    });

    public static readonly Shot MainBonusWord = new(LightHintLocked.With("extra_progress", 5), player =>
    {
        player.ClearTheWay();
        player.Spell(WordCellBoard.instance.validWords[^1]);
        player.Wait(0.6f);
    });

    public static readonly Shot MainBonusWordsTogether = new(LightHintLocked, player =>
    {
        player.ClearTheWay();
        player.Spell(WordCellBoard.instance.validWords[0]);
        // Spell waits until the level takes input again, so the second word follows the first with
        // no fixed pause between them.
        player.Spell(WordCellBoard.instance.validWords[1]);
        player.Wait(1.65f);
    });

    public static readonly Shot TutorialBonusWord = new(Saves.AtLevel(7), player =>
    {
        player.Spell("TEN");
        // ClearTheWay has no place here, as it would go on past the very step that is wanted.
        player.WaitUntil(() => TutoiralManager.IsRunning);
        player.Wait(1);
    });

    public static readonly Shot LightHintExplainWindows = new(LightHintLocked, player =>
    {
        player.ClearTheWay();
        player.Tap("LightHint");
        player.Wait(3.3f);
    });

    public static readonly Shot AnswerTipDialog = new(
        Equipped.With(GameNotifictioner.TipWordKey, "PLANT"), player => player.Open(DialogType.AnswerTipDialog));

    public static readonly Shot ExtraWord = new(Equipped.With("extra_progress", 5), OpenJar);

    public static readonly Shot ExtraWordFilling = new(Equipped.With("extra_progress", 2), OpenJar);

    public static readonly Shot BonusWordsDialog = new(Saves.AtLevel(400), player =>
    {
        player.Visit(Screens.Main);
        player.ClearTheWay();
        // ToList copies the words before the first is spelled, so a change to validWords during
        // play cannot upset the loop. A shorter list simply gives fewer than 20.
        WordCellBoard.instance.validWords.Take(20).ToList().ForEach(player.Spell);
        player.Wait(15);
        OpenWordList(player);
    });

    public static readonly Shot BonusWordsNone = new(Equipped, OpenWordList);

    private static void OpenJar(Player player)
    {
        player.ClearTheWay();
        player.Tap("ExtraWord");
        player.Wait(2);
    }

    private static void OpenWordList(Player player)
    {
        OpenJar(player);
        player.Tap("BonusButton");
        player.Wait(1);
    }
}
