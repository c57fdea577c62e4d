/// <summary>The overlay that shows what a claim has earned, until it is tapped or its window closes.</summary>
public sealed class EarnShow : Component
{
    public required Node content;

    public void Show(IEnumerable<UserRewardItem> rewards)
    {
        content.DestroyChildren();
        foreach (var reward in rewards)
        {
            AssetUtil.instance.rewardItem.Instantiate(content).Get<RewardItem>().setData(reward);
        }

        Node.Active = true;
    }

    public void OnEarnShowButton() => Node.Active = false;

    protected override void OnActivate() => SoundManager.Play(SoundType.Match);

    protected override void OnDeactivate() => Node.Active = false;
}
