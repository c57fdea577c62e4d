/// <summary>
/// The window of an activity: its tiers with the highest on top, beside a bar of the player's progress.
/// </summary>
public abstract class ActivityDialog(ActivityType activityType) : DialogBase
{
    private const float FirstTierShare = 0.04f;
    private const float LaterTierShare = 0.16f;
    private const float SlideDistance = 600;

    public required Image _titleTextImage;
    public required Image _ACTIntroBg;
    public required Text _desc;
    public required Text _paramUnitText;
    public required Text _progressText;
    public required ClockLabel _leftTimeText;
    public required Image _scrollbarImage;
    public required Node rows;
    public required EarnShow earnShow;

    private readonly SecondView _helpSecondView = new("Activity/ActivityDescription");

    /// <summary>How full the bar is. Each tier's threshold lies level with its row.</summary>
    public static float FillOf(float progress, IReadOnlyList<int> thresholds)
    {
        var next = thresholds.Count(threshold => threshold <= progress);
        if (next == thresholds.Count)
        {
            return 1;
        }

        if (next == 0)
        {
            return progress / thresholds[0] * FirstTierShare;
        }

        var wayToNext = (progress - thresholds[next - 1]) / (thresholds[next] - thresholds[next - 1]);
        return FirstTierShare + (LaterTierShare * (next - 1 + wayToNext));
    }

    /// <param name="data">The activity's <see cref="ActivityInfoCfg"/>.</param>
    public override void OnData(object? data)
    {
        if (data is not ActivityInfoCfg info || ActivityManager.GetActivity(activityType) is not { } activity)
        {
            Close();
            return;
        }

        _titleTextImage.Load(info.infoTitleText);
        _ACTIntroBg.Load(info.infoIntroBg);
        (_desc.Value, _paramUnitText.Value) = (info.description, info.infoParamUnitText);
        _progressText.Value = $"{activity.progress:0.##}";
        _leftTimeText.Follow(activity.clock);
        foreach (var (row, tier) in rows.GetAll<ActivetyInfoItem>().Reverse().Zip(activity.Tiers))
        {
            row.SetData(activity, tier, this);
        }

        PlayAni();
        SetProgress(activity);
    }

    public void OnHelp() => _helpSecondView.ShowView(Node, data: activityType);

    /// <summary>Shows the rewards of the tier with a number.</summary>
    public void EarnShow(int index) =>
        earnShow.Show(ActivityInfoData.Of(activityType)!.activityItemsCfg[index - 1].ACTRewardsCfg);

    /// <summary>How a row writes its threshold.</summary>
    public abstract string LabelOf(int threshold);

    /// <summary>Leads to where progress is made.</summary>
    public abstract void Go();

    private void SetProgress(ActivityBase activity) =>
        _scrollbarImage.FillTo(FillOf(activity.progress, activity.Tiers.ConvertAll(tier => tier.param)), 1);

    private void PlayAni()
    {
        foreach (var (index, row) in rows.Children.Index())
        {
            row.KillTweens();
            row.AnchoredPosition = row.AnchoredPosition with { X = SlideDistance };
            row.MoveXTo(0, 0.5f).Ease(Ease.OutBack).Delay(0.1f * (index + 1));
        }
    }
}
