/// <summary>Schedules the daily reminders and the answer notification, and notes a click on the latter.</summary>
public sealed class GameNotifictioner : Component
{
    public const string SwitchKey = "notification_enabled";

    /// <summary>Holds the word that the last answer notification named.</summary>
    public const string TipWordKey = "UnlockedUnSpellWord";

    /// <summary>Holds the delay, in minutes, of the last answer notification.</summary>
    public const string TipDelayKey = "CurTipAnswerTime";

    private const int TestId = 5;
    private const int TestSeconds = 5;

    private Dictionary<NotifictionType, Notification> notificationMap = [];

    public static GameNotifictioner Instance { get; private set; } = null!;

    /// <summary>Whether the player came by the answer notification and has not yet been shown its word.</summary>
    public bool TipAnswer { get; set; }

    public bool IsNotificationOn => PrefsManager.GetBool(SwitchKey, true);

    public void Initialize()
    {
        if (IsNotificationOn)
        {
            // The switch may be turned on more than once in a run.
            Outside.Notifications.Clicked -= OnNotificationClickedHandler;
            Outside.Notifications.Clicked += OnNotificationClickedHandler;
            Outside.Notifications.Start();
        }
    }

    public void CleanAndRegistNotify()
    {
        if (IsNotificationOn)
        {
            Outside.Notifications.CancelAll();
            RegistNotify();
        }
    }

    /// <summary>Brings the schedule into line with the switch, after the player has turned it.</summary>
    public void FollowSwitch()
    {
        Outside.Notifications.CancelAll();
        Initialize();
        CleanAndRegistNotify();
    }

    public void RegistNotify()
    {
        var evening = GameUser.HasDailyChallenge ? NotifictionType.DailyChallenge : NotifictionType.Relax;
        notificationMap[evening].Notify(secondDay: false);
        notificationMap[NotifictionType.FreeGift].Notify(secondDay: true);
    }

    /// <summary>Schedules the answer notification. It stores values, so the save file is written after it.</summary>
    public void RegistNotifyTipAnswer()
    {
        if (IsNotificationOn
            && NotificationWord() is { } word
            && AnswerTipTier.At(UserLevel.currentLevelId) is { IsUsedUp: false } tier)
        {
            PrefsManager.SetInt(TipDelayKey, tier.Minutes);
            Outside.Notifications.Cancel((int)NotifictionType.WordAnswer);
            notificationMap[NotifictionType.WordAnswer].Notify(tier.Minutes, word);
        }
    }

    /// <summary>Stores and gives the first unfinished answer of the newest level, once it has been begun.</summary>
    public string? NotificationWord()
    {
        // The tree is empty until the start-up has read it.
        if (!StaticInfo.gamedata.Contains(UserLevel.Unlocked))
        {
            return null;
        }

        var level = StaticInfo.gamedata.LevelAt(UserLevel.Unlocked);
        var progress = PrefsManager.GetStringArray(GameLevel.ProgressKeyOf(level.id));
        var word = WordUtil.GetWordListFromString<string>(level.answers, ',', level.id)
            .Where((_, row) => row >= progress.Length || progress[row].Contains('0'))
            .FirstOrDefault();
        if (progress is [] || word is null)
        {
            return null;
        }

        PrefsManager.SetString(TipWordKey, word);
        return word;
    }

    public void OnNotificationClickedHandler(LocalNotification notification)
    {
        Log.Warn($"OnNotificationClickedHandler id:{notification.Id}");
        if (notification.UserData?.GetValueOrDefault(Notification.EventTypeKey) is "WordAnswer" or "WordContinue")
        {
            TipAnswer = true;
        }
    }

    /// <summary>Tries the service out with a notification a few seconds from now.</summary>
    public void NotifyTest()
    {
        Log.Info("TestNotification");
        Dictionary<string, string> userData = new() { [Notification.EventTypeKey] = "Test" };
        var due = Clock.Now.AddSeconds(TestSeconds);
        Outside.Notifications.Schedule(new(TestId, "TestNotification", "test message", due, userData));
    }

    protected override void OnCreate()
    {
        Instance = this;
        notificationMap = NotificationKinds.Create(isSupportEmoji: GameUser.IsHighAndroidVersion);
    }
}
