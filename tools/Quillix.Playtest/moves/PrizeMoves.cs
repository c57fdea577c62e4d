namespace Quillix.Playtest;

/// <summary>What a player does to reach the two wheels.</summary>
public static class PrizeMoves
{
    extension(Player player)
    {
        /// <summary>Forms wrong words until the turntable is offered, and opens it.</summary>
        public void OpenTurntable()
        {
            player.ClearTheWay();
            player.WaitUntil(() => SdkManager.IsAdReadyed(SdkManager.AdUnitType.turntable_video));
            6.Times(player.Miss);
            player.Tap("PanBtn");
            player.WaitForWindow(DialogType.PanDialog);
        }

        /// <summary>Plays the turntable up to its reward window, with dice that win the given prize.</summary>
        public void WinOnTurntable(PanDialog.PanRewardType prize, float spinSeconds = 0)
        {
            player.OpenTurntable();
            player.Wait(spinSeconds);
            player.LoadDice(dice => PanPrize.TypeFor(dice.Next(1, 100)) == prize);
            player.Tap("StopBtn");
        }

        /// <summary>Reseeds the game's dice so that their next roll is one that the script wishes for.</summary>
        public void LoadDice(Func<Random, bool> isWanted) =>
            Dice.Source = new Random(Enumerable.Range(0, int.MaxValue).First(seed => isWanted(new Random(seed))));
    }
}
