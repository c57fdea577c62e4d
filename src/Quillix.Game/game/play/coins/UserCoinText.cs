/// <summary>Keeps its node's text showing the coin balance, also while it is hidden.</summary>
public sealed class UserCoinText : Component
{
    protected override void Start()
    {
        ShowBalance();
        GameUser.onCoinChanged += ShowBalance;
    }

    protected override void OnDestroy() => GameUser.onCoinChanged -= ShowBalance;

    private void ShowBalance() => Node.Get<Text>().Value = $"{GameUser.UserCoin}";
}
