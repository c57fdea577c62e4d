/// <summary>
/// An activity that runs once, for 72 hours from its opening, and has tiers to claim as its progress grows.
/// </summary>
/// <param name="clockId">Names its saved clock.</param>
public abstract class ActivityBase(ActivityType type, string clockId)
{
    private const int DurationSeconds = 72 * 60 * 60;

    private List<string> haveReceiveIds = [];
    private int openedTimes;

    public ActivityType type { get; } = type;

    public ActivityState state { get; private set; }

    public float progress { get; private set; }

    /// <summary>The clock of a running activity.</summary>
    public TimerClock? clock { get; private set; }

    public List<ActivityItemCfg> Tiers => ActivityInfoData.Of(type)?.activityItemsCfg ?? [];

    private string id => KeyOf(type);

    public static string KeyOf(ActivityType type) => $"UserActivityItem_{type}";

    /// <summary>
    /// Loads what is saved, and goes on running or ends. A state that does not parse counts as not opened.
    /// </summary>
    public void Init()
    {
        var saved = PrefsManager.GetString(id);
        if (saved.Split('|') is [var progressText, var claimed, var stateName, var openings]
            && float.TryParse(progressText is "" ? "0" : progressText, out var savedProgress)
            && Enum.TryParse<ActivityState>(stateName, out var savedState)
            && int.TryParse(openings, out var savedOpenings))
        {
            (progress, state, openedTimes) = (savedProgress, savedState, savedOpenings);
            haveReceiveIds = [.. claimed.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        }
        else if (saved.Length > 0)
        {
            Log.Error($"Activity Load Error:{id}", saved);
        }

        if (IsAvailAble())
        {
            RunOn(TimerManager.Get(clockId));
        }
    }

    public bool IsAvailAble() => state == ActivityState.RUNNING;

    public bool IsEnd() => state == ActivityState.END;

    public bool IsCanOpen() => state == ActivityState.NOT_OPEN;

    public bool OnIsOpend() => openedTimes > 0;

    /// <summary>Grants the activity, unless it has been granted or opened before.</summary>
    public bool OnGet()
    {
        if (OnIsOpend() || !(IsCanOpen() || IsEnd()))
        {
            return false;
        }

        Enter(ActivityState.GET);
        return true;
    }

    public void OnOpen()
    {
        openedTimes++;
        Enter(ActivityState.RUNNING);
        RunOn(TimerManager.AddSave(clockId, DurationSeconds));
    }

    public void OnEnd()
    {
        clock = null;
        Enter(ActivityState.END);
        ShopManager.UpdateIapTutorial(ShopManager.FinalStep);
    }

    /// <summary>Adds progress, as long as the activity runs.</summary>
    public void OnUse(float progressParam)
    {
        if (!IsAvailAble())
        {
            return;
        }

        progress += progressParam;
        Save();
        if (IsReceiveAvailable())
        {
            AnnounceReward();
        }
    }

    public ActivityItemState StateOf(ActivityItemCfg tier) =>
        haveReceiveIds.Contains($"{tier.id}") ? ActivityItemState.HAVE_RECEIVE
        : progress >= tier.param ? ActivityItemState.CAN_RECEIVE
        : ActivityItemState.NOT_RECEIVE;

    public bool IsReceiveAvailable() => Tiers.Exists(tier => StateOf(tier) == ActivityItemState.CAN_RECEIVE);

    /// <summary>Records a tier's claim.</summary>
    public void OnReceive(int receiveId)
    {
        haveReceiveIds.Add($"{receiveId}");
        Save();
    }

    /// <summary>Connects <see cref="OnUse"/> to whatever makes progress.</summary>
    protected abstract void Listen();

    protected abstract void AnnounceReward();

    private void RunOn(TimerClock? running)
    {
        if (running is null)
        {
            OnEnd();
            return;
        }

        clock = running;
        clock.OnComplete += OnEnd;
        Listen();
    }

    private void Enter(ActivityState next)
    {
        state = next;
        Save();
    }

    private void Save() => PrefsManager.SetString(
        id, $"{(progress == 0 ? "" : progress)}|{string.Join(',', haveReceiveIds)}|{state}|{openedTimes}");
}
