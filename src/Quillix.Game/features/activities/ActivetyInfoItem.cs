/// <summary>One tier of an activity: its threshold, its rewards, and a button to go for it or to claim it.</summary>
public sealed class ActivetyInfoItem : Component
{
    public required Text parameterText;
    public required Image goOrClaimBtn;
    public required Node _goImage;
    public required Image _claimImage;
    public required Node _claimedImage;

    private ActivityBase userActivityItem = null!;
    private ActivityItemCfg activityItemCfg = null!;
    private ActivityDialog dialog = null!;

    /// <summary>Raised after every claim.</summary>
    public static event Action? OnActivityClaim;

    /// <summary>
    /// Worked out anew at each read, so it follows progress and claims. With a threshold of 5,
    /// progress 4 gives NOT_RECEIVE and 5 gives CAN_RECEIVE; a recorded claim outweighs both.
    /// </summary>
    private ActivityItemState state => userActivityItem.StateOf(activityItemCfg);

    /// <summary>
    /// Must come before any click, as the handler uses all three fields. They are set first because
    /// the label and the state below read them.
    /// </summary>
    public void SetData(ActivityBase data, ActivityItemCfg tier, ActivityDialog owner)
    {
        (userActivityItem, activityItemCfg, dialog) = (data, tier, owner);
        parameterText.Value = dialog.LabelOf(tier.param);
        RewardItem.Fill(Node.GetAll<RewardItem>(), tier.ACTRewardsCfg);
        SetItemState(state);
    }

    /// <summary>
    /// A claimed tier matches neither branch, so a further click does nothing.
    /// </summary>
    public void OnGoOrClaim()
    {
        if (state == ActivityItemState.NOT_RECEIVE)
        {
            dialog.Go();
        }
        else if (state == ActivityItemState.CAN_RECEIVE && isCanReceive())
        {
            // The claim is recorded and saved before the items are given, so the state read below
            // is already HAVE_RECEIVE.
            userActivityItem.OnReceive(activityItemCfg.id);
            ItemManager.OnUserGetItems(activityItemCfg.ACTRewardsCfg);
            SetItemState(state);
            dialog.EarnShow(activityItemCfg.id);
            OnActivityClaim?.Invoke();
        }
    }

    /// <summary>Tiers that were not claimed in time expire with their activity.</summary>
    public bool isCanReceive() => userActivityItem.clock is not null;

    /// <summary>
    /// Shows a tick, or a button that carries either the go or the claim picture.
    /// </summary>
    private void SetItemState(ActivityItemState activityItemState)
    {
        var isClaimable = activityItemState == ActivityItemState.CAN_RECEIVE;
        _claimedImage.Active = activityItemState == ActivityItemState.HAVE_RECEIVE;
        goOrClaimBtn.Node.Active = !_claimedImage.Active;
        (_goImage.Active, _claimImage.Node.Active) = (!isClaimable, isClaimable);
        goOrClaimBtn.Load(Sprite.AddressOf(isClaimable ? "Home/csan" : "Common/button_sky"));
    }
}
