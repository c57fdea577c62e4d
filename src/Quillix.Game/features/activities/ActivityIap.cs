/// <summary>The activity whose progress is the money spent.</summary>
public sealed class ActivityIap() : ActivityBase(ActivityType.LIMIT_TIME_PAY, "Activity_IapTutorial")
{
    /// <summary>Raised by progress while a tier can be claimed.</summary>
    public static event Action? HaveCanReceiveIap;

    protected override void Listen() => GameUser.onBuyChanged += (cash, _) => OnUse(cash);

    protected override void AnnounceReward() => HaveCanReceiveIap?.Invoke();
}
