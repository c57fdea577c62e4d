/// <summary>One step of the gift ladder: claimed, claimable, waiting for midnight, or locked.</summary>
public sealed class DailyGiftItem : Component
{
    public required Button _claim;
    public required Node _claimImage;
    public required Node _lockImage;
    public required Node _nextRewardText;
    public required ClockLabel _leftTime;
    public required Text _days;
    public required Image _bgImage;
    public required BreathEffect breathEffect;

    private DailyReward? _dailyReward;

    public void SetData(DailyReward dailyReward)
    {
        if (_dailyReward != dailyReward)
        {
            _dailyReward = dailyReward;
            _days.Value = $"{dailyReward.day}";
            SetBgImage(dailyReward.day);
            RewardItem.Fill(Node.GetAll<RewardItem>(), dailyReward.items);
        }

        SetClaimState(dailyReward.day);
    }

    public void OnClaim() => GiftLadder.Claim(_dailyReward!);

    /// <summary>A tap on the row of the light hint explains it, until it has been earned.</summary>
    public void openLightingTip()
    {
        if (_dailyReward?.day == GiftLadder.LightHintDay && GiftLadder.StepsClaimed < GiftLadder.LightHintDay)
        {
            Node.GetAbove<DailyGiftDialog>()!.ShowLightWindow();
        }
    }

    /// <summary>Sets the countdown to the time that is left of today.</summary>
    public void UpdateData() => SetLeftTime();

    private void SetBgImage(int daysInt)
    {
        var name = daysInt switch
        {
            7 or 14 or 21 => "zitiao",
            3 or 28 => "jstiao",
            _ => null,
        };
        if (name is not null)
        {
            _bgImage.Load(Sprite.AddressOf($"DailyGift/{name}"));
        }
    }

    private void SetClaimState(int daysInt)
    {
        var (claimed, canClaim) = (GiftLadder.StepsClaimed, GiftLadder.CanClaim(daysInt));
        var isWaiting = !canClaim && claimed > 0 && daysInt == claimed + 1;
        _claim.Node.Active = breathEffect.Enabled = canClaim;
        _nextRewardText.Active = _leftTime.Node.Active = isWaiting;
        _claimImage.Active = daysInt <= claimed;
        _lockImage.Active = daysInt > claimed && !canClaim && !isWaiting;
        if (isWaiting)
        {
            SetLeftTime();
        }
    }

    // The clock only feeds the text. It runs a little slow, so the dialog watches for midnight itself.
    private void SetLeftTime() =>
        _leftTime.Follow(
            TimerManager.Add(GiftLadder.Name, TimeSpan.SecondsPerDay, (int)Clock.Now.TimeOfDay.TotalSeconds));
}
