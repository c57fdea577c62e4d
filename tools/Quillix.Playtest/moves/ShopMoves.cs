namespace Quillix.Playtest;

/// <summary>What a player does in the shop and about the activities.</summary>
public static class ShopMoves
{
    extension(Player player)
    {
        /// <summary>Presses the price on the shop's row with this description, scrolling to it if need be.</summary>
        public void AskFor(string description)
        {
            player.WaitForWindow(DialogType.Shop);
            player.Wait(2);
            var row = Stage.Root.GetAll<ShopItem>().First(item => item.IsLive && item.descLabel.Value == description);
            if (!player.CanTap(row.buyButton.Node))
            {
                player.TurnWheel(Vector2.Zero, -20);
            }

            player.Tap(row.buyButton.Node);
        }

        public void Buy(string description)
        {
            player.AskFor(description);
            player.Tap("ConfirmPurchase");
            player.Step();
        }
    }
}
