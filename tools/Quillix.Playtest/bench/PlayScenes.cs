namespace Quillix.Playtest;

/// <summary>The busiest moments of the word puzzle.</summary>
internal static class PlayScenes
{
    // It has seven letters and twelve answers, which is as crowded as a level gets.
    private const int CrowdedLevel = 1507;
    private const int LateLevel = 2000;
    private const int FramesPerLetter = 10;
    private const int FramesPerFlight = 150;

    // A count-up of 25 coins pays on 15 frames in a row, so flights this far apart keep one paying on every frame.
    private const int FramesPerCountUp = 15;

    public static readonly BenchScene LevelIdle =
        new("level-idle", Saves.AtLevel(CrowdedLevel).WithMapVisited(), HalfFill);

    public static readonly BenchScene LevelDrag = LevelIdle with { Name = "level-drag", Act = CircleTheWheel };

    public static readonly BenchScene Win = new("win", LevelIdle.Save, player =>
    {
        player.WinLevel();
        if (player.TryWaitUntil(() => player.AdIsShowing, seconds: 3))
        {
            player.CloseAd();
        }
    });

    public static readonly BenchScene LateSave = new("late-save", Veteran(), HalfFill, frame =>
    {
        if (frame % FramesPerFlight == 0)
        {
            CoinMoveAni.AddCoinAndMove("LevelPass_Video", MainScreen.instance.coinTarget, Vector2.Zero, 25);
        }
    });

    /// <summary>Coins counting up without a break, so that the store changes on every frame.</summary>
    public static readonly BenchScene CountUp = LateSave with
    {
        Name = "count-up",
        Act = frame =>
        {
            if (frame % FramesPerCountUp == 0)
            {
                CoinMoveAni.AddCoinAndMove("LevelPass_Video", MainScreen.instance.coinTarget, Vector2.Zero, 25);
            }
        },
    };

    private static void HalfFill(Player player)
    {
        player.ClearTheWay();
        foreach (var answer in WordCellBoard.instance.wordList.Where((_, index) => index % 2 == 0))
        {
            player.Spell(answer);
        }

        player.Wait(10);
    }

    /// <summary>Keeps the finger down, and runs it round all the letters and back again.</summary>
    private static void CircleTheWheel(int frame)
    {
        var slots = WordConnector.instance.letterPositions;
        var way = (slots.Count - 1) * FramesPerLetter;
        var along = (float)Math.Abs(((frame + way) % (2 * way)) - way) / FramesPerLetter;
        var place = Vector2.Lerp(slots[(int)along], slots[(int)MathF.Ceiling(along)], along % 1);
        if (Input.PointerIsHeld)
        {
            Input.ReportMove(place);
        }
        else
        {
            Input.ReportPress(place);
        }
    }

    /// <summary>A player who has left a wheel order and some bonus words on every earlier level.</summary>
    private static Save Veteran() => Enumerable.Range(1, LateLevel - 1).Aggregate(
        Saves.AtLevel(LateLevel).WithMapVisited(),
        (save, level) => save
            .With($"pan_word_indexes_{level}", "3,0,5,1,4,2")
            .With($"extra_words_{level / 100}_{level / 10 % 10}_{level % 10}", "ALE,LEA,FEAL"));
}
