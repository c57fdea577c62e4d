/*
 * Rolls for one random action at a time, carries it out on the running game and then lets a random
 * number of frames pass. Romp calls Act until the run's time is up, and Act picks a method that
 * suits what the player can do at that moment. The choices come from the one shared random
 * generator, so an added or removed draw changes everything that a seed does afterwards.
 */
namespace Quillix.Playtest;

// What the monkey can do. It likes buttons that it has seldom pressed, which is what gets it around.
public sealed partial class Monkey
{
    private readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Each read draws a new place, in world units from the middle of the stage, so a caller that
    /// needs the same one twice must keep it.
    /// </summary>
    private Vector2 AnyPlace =>
        new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Stage.Size / Stage.UnitsPerWorldUnit;

    private void Act(Player player)
    {
        // The roll is tried against the arms from the top, and a failed guard passes it on. A roll
        // of 28 flounders if the player can spell, otherwise lingers under an ad, flails in a mini
        // game or else presses a button.
        Action<Player> action = random.Next(100) switch
        {
            < 25 when player.CanSpell => SpellSomething,
            < 30 when player.CanSpell => Flounder,
            < 33 when player.CanSpell => WinALevel,
            < 60 when player.AdIsShowing => Linger,
            < 30 when Screens.IsMiniGame(ViewManager.currentScreen) => Flail,
            < 74 => PressAButton,
            < 79 => TapAnywhere,
            < 84 => DragAnywhere,
            < 89 => PressBack,
            < 91 => Tilt,
            < 92 => Minimise,
            < 93 => JumpClock,
            < 94 => Look,
            _ => Linger,
        };
        action(player);

        // Mostly a human pause, and sometimes the very next frame.
        player.Step(OneIn(5) ? 1 : random.Next(50));
    }

    private void PressAButton(Player player)
    {
        var buttons = Stage.Root.GetAll<Button>().Where(button => button.IsLive && player.CanTap(button.Node)).ToList();
        if (buttons.MinBy(Reluctance) is { } chosen)
        {
            presses[KindOf(chosen)] = presses.GetValueOrDefault(KindOf(chosen)) + 1;
            actions.Add($"tap {chosen.Node.Path.Split('/', 3)[^1]}");
            // Read once, before the first tap, since that tap may move or remove the button.
            var place = chosen.Node.WorldRect.Center;
            (OneIn(10) ? 2 : 1).Times(() => player.TapAt(place));
        }

        // The lowest draw wins, and each press widens the range: an unpressed button draws below
        // 1, one pressed nine times below 10, so between these two the worn one wins about once in
        // twenty.
        double Reluctance(Button button) => random.NextDouble() * (1 + presses.GetValueOrDefault(KindOf(button)));

        // The many levels of the map and the days of the calendar count as one button each.
        static string KindOf(Button button) => string.Concat(button.Node.Path.Where(char.IsLetter));
    }

    private void SpellSomething(Player player)
    {
        var board = WordCellBoard.instance;
        var word = Pick(OneIn(4) && board.validWords.Count > 0 ? board.validWords : board.wordList);
        actions.Add($"spell {word}");
        player.Spell(word);
    }

    private void Flounder(Player player)
    {
        actions.Add("miss six times");
        for (var misses = 0; misses < 6 && player.CanSpell; misses++)
        {
            player.Miss();
        }

        if (player.CanTap("PanBtn") && !OneIn(4))
        {
            actions.Add("take the turntable");
            player.TapAt(MainScreen.instance.panBtnObj.Position);
        }
    }

    private void Flail(Player player)
    {
        actions.Add("flail at the mini game");
        for (var taps = 0; taps < 40 && ViewManager.currentWindow is null; taps++)
        {
            player.TapAt(AnyPlace * new Vector2(1, 0.7f));
            player.Step(random.Next(40));
        }
    }

    private void TapAnywhere(Player player)
    {
        var place = AnyPlace;
        actions.Add($"tap at {place:F1}");
        player.TapAt(place);
    }

    private void DragAnywhere(Player player)
    {
        actions.Add("drag");
        player.TurnWheel(AnyPlace, random.Next(-3, 4));
        player.Drag([AnyPlace, AnyPlace, AnyPlace], random.Next(1, 10));
    }

    private void PressBack(Player player)
    {
        actions.Add("back");
        player.PressBack();
    }

    private void Tilt(Player player)
    {
        actions.Add("tilt");
        player.Tilt(Pick([-1, 1]), random.NextSingle());
    }

    private void Minimise(Player player)
    {
        // Duration drops the sign, so -30 hours become 30 away, whereas JumpClock keeps it and can
        // turn the clock back.
        var away = PickTimeAway().Duration();
        actions.Add($"minimise for {away}");
        player.Minimise(away);
    }

    private void JumpClock(Player player)
    {
        var jump = PickTimeAway();
        actions.Add($"move the clock by {jump}");
        player.MoveClock(jump);
    }

    private void Look(Player player) => player.Camera.Draw();

    private void Linger(Player player)
    {
        var seconds = random.Next(1, 8);
        actions.Add($"wait {seconds} s");
        player.Wait(seconds);
    }
}
