/*
 * Pictures the level screen in play and the tutorial steps that come over it. Scripts for ordinary
 * play get their words from Answers, which first clears everything out of the way; those for the
 * tutorial avoid it, because clearing would go past the step they are after. Each ends on a short
 * wait that picks the moment of an animation.
 */
namespace Quillix.Playtest;

/// <summary>Pictures of the level screen and of its tutorial steps.</summary>
internal static class PlayShots
{
    public static readonly Shot Main = new(Saves.AtLevel(24), player =>
    {
        var answers = Answers(player);
        player.Spell(answers[0]);
        player.Spell(answers[2]);
        player.Wait(4);
        // Trace keeps the finger down, and nothing releases it, so the picture shows a drag still
        // under way. The last answer needs at least three letters, or the range throws.
        player.Trace(answers[^1][..3]);
        player.MoveTo(WordConnector.instance.centerPoint.Position, frames: 20);
    });

    public static readonly Shot MainPraise = new(Saves.AtLevel(18), player =>
    {
        // The first answer stays open, so the board does not fill up and end the level.
        foreach (var answer in Answers(player).Skip(1))
        {
            player.Wait(1.2f);
            player.Spell(answer);
        }

        player.Wait(0.3f);
    });

    public static readonly Shot MainWrongWord = new(Saves.AtLevel(14), player =>
    {
        player.WaitForLevel();
        player.Wait(1);
        player.Spell("PS");
        player.Wait(0.15f);
    });

    public static readonly Shot MainCrowded = new(Saves.AtLevel(1998).WithMapVisited(), player =>
    {
        // Takes every other answer and drops the last of those: of seven, it spells those at 0, 2
        // and 4, which leaves the board partly filled.
        foreach (var answer in Answers(player).Where((_, index) => index % 2 == 0).SkipLast(1))
        {
            player.Spell(answer);
        }

        player.Wait(4.2f);
    });

    public static readonly Shot MainComplete = new(Saves.AtLevel(11), player =>
    {
        player.FillBoard();
        // FillBoard has already waited 0.25 seconds after the last word, so the picture comes
        // about 1.4 seconds after it.
        player.Wait(1.15f);
    });

    public static readonly Shot TutorialFirstWord = Tutorial(1);
    public static readonly Shot TutorialStars = Tutorial(3);
    public static readonly Shot TutorialShuffle = Tutorial(4);
    public static readonly Shot TutorialHint = Tutorial(5);
    public static readonly Shot TutorialLongWord = Tutorial(12);

    public static readonly Shot TutorialSecondWord = new(Saves.NewPlayer, player =>
    {
        player.Spell("TO");
        player.Wait(1.2f);
    });

    // The step comes over the level while the guided word still fades above the wheel.
    public static readonly Shot TutorialSecondWordFading = new(Saves.NewPlayer, player =>
    {
        player.Spell("TO");
        var firstStep = TutoiralManager.currentID;
        player.WaitUntil(() => TutoiralManager.currentID != firstStep);
        player.Wait(0.1f);
    });

    public static readonly Shot MainShuffle = new(Saves.AtLevel(28), player =>
    {
        player.WaitForLevel();
        player.Wait(1);
        player.Tap("Huhuandiban");
        player.Wait(0.12f);
    });

    private static List<string> Answers(Player player)
    {
        // The way is cleared first, so that the list is read from a board that is ready to play.
        player.ClearTheWay();
        return WordCellBoard.instance.wordList;
    }

    private static Shot Tutorial(int level) => new(Saves.AtLevel(level), player =>
    {
        player.WaitUntil(() => TutoiralManager.IsRunning);
        player.Wait(1);
    });
}
