/// <summary>One row of the achievements: a tier that is under way, waits to be claimed, or has been.</summary>
public sealed class AchieveItem : Component
{
    private const float NextTierDistance = 570;

    public required Image icon;

    /// <summary>A picture for each <see cref="AchieveType"/>.</summary>
    public required Sprite[] icons;

    public required Text achieveMessageText;
    public required Node gold;
    public required Node goldImage;
    public required Text achieveAwardText;
    public required Node achieveSchedule;
    public required Image achieveScheduleProgress;
    public required Text achieveScheduleText;
    public required Button claimBtn;
    public required Node bingo;

    private subtype questInfo = null!;

    private static AchieveScreen Screen => AchieveScreen.instance;

    public void SetData(subtype questInfo)
    {
        this.questInfo = questInfo;
        var progress = AchieveManager.ProgressOf(questInfo);
        var (isClaimed, isReached) = (AchieveManager.IsClaimed(questInfo), AchieveManager.IsReached(questInfo));
        icon.Sprite = Enum.TryParse<AchieveType>(questInfo.type, out var type) ? icons[(int)type] : icon.Sprite;
        achieveMessageText.Value = questInfo.content;
        achieveAwardText.Value = $"{questInfo.award}";
        achieveScheduleProgress.FillAmount = (float)progress / questInfo.maxnumber;
        achieveScheduleText.Value = $"{progress}/{questInfo.maxnumber}";
        (bingo.Active, gold.Active) = (isClaimed, !isClaimed);
        achieveSchedule.Active = !isClaimed && !isReached;
        claimBtn.Node.Active = !isClaimed && isReached;
    }

    public void OnClaim()
    {
        Screen.ChangeAllClaimBtnState(false);
        SoundManager.Play(SoundType.Match);
        var coins = AchieveManager.CatchAchieve(questInfo);
        CoinMoveAni.AddCoinAndMove("AchieveReward", Screen.coinTarget, goldImage.Position, coins, () =>
        {
            // The player may have left meanwhile; the next showing builds the list anew.
            if (IsLive)
            {
                Run(ItemMoveAni());
            }
        });
    }

    /// <summary>Puts the row to the right of its place and lets it swing back.</summary>
    public Tween SlideIn(float distance, float seconds)
    {
        var place = Node.AnchoredPosition;
        Node.AnchoredPosition += new Vector2(distance, 0);
        return Node.MoveTo(place, seconds).Ease(Ease.OutBack);
    }

    private IEnumerable<Wait> ItemMoveAni()
    {
        Screen.CreatReceivedItem(questInfo);
        Screen.SetAtRest(false);
        yield return Wait.For(Node.ScaleTo(0, 0.6f).Ease(Ease.InBack));

        if (AchieveManager.GetNextProgressData(questInfo) is { } next)
        {
            SetData(next);
            Node.SetScale(1);
            yield return Wait.For(SlideIn(NextTierDistance, 0.6f));
        }
        else
        {
            yield return Wait.For(CloseGap());
            Screen.items.Remove(this);
            Node.Destroy();
        }

        Screen.SetAtRest(true);
    }

    /// <summary>Moves every row below this one up by a place. There always is one: this tier's claimed copy.</summary>
    private Tween CloseGap()
    {
        var rows = Screen.items.SkipWhile(row => row != this).Select(row => row.Node).ToList();
        return rows.Zip(rows.Skip(1), (above, row) => row.MoveTo(above.AnchoredPosition, 0.5f)).ToList()[^1];
    }
}
