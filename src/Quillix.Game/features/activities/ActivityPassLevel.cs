/// <summary>The activity whose progress is the new levels completed.</summary>
public sealed class ActivityPassLevel() : ActivityBase(ActivityType.LIMIT_TIME_PASSLEVEL, "Activity_levelTutorial")
{
    /// <summary>Raised by progress while a tier can be claimed.</summary>
    public static event Action? HaveCanReceivePassLevel;

    protected override void Listen() => WordPlayer.OnUnlockLevel += () => OnUse(1);

    protected override void AnnounceReward() => HaveCanReceivePassLevel?.Invoke();
}
