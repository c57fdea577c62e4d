/// <summary>Shows tutorial steps on the tip layer, above any window, and remembers which ones are complete.</summary>
public static class TutoiralManager
{
    /// <summary>The value of <see cref="lineDrawer"/> that keeps the finger line from drawing.</summary>
    public const int LineBlocked = 0;

    private const int LineAllowed = 1;
    private const string StepsKey = "tutorialSteps";

    private static readonly Dictionary<string, View> viewMap = [];
    private static readonly Dictionary<string, TutoiralItem> itemMap = [];
    private static Node tipLayer = null!;
    private static List<int> completeSteps = [];
    private static string currentTemplateID = "";

    /// <summary>Raised when a step is about to show.</summary>
    public static event Action? OnOpenStart;

    /// <summary>Raised when a step has finished hiding.</summary>
    public static event Action? OnCloseEnd;

    /// <summary>The id of the step that was shown last.</summary>
    public static string? currentID { get; private set; }

    /// <summary>
    /// The finger line's switch. It is blocked while a step opens or closes, and by a step that says so.
    /// </summary>
    public static int lineDrawer { get; private set; } = -1;

    /// <summary>True from the request for a step to the start of its hiding.</summary>
    public static bool IsRunning { get; set; }

    public static void Init()
    {
        tipLayer = Stage.Root.Find("Canvas/TipLayer");
        RegistryView("default", "Main/DefaultTutorial", View.NoEffect);
        completeSteps = [.. PrefsManager.GetIntArray(StepsKey)];
        ViewManager.OnOpenStart += Withdraw;
    }

    public static void RegistryView(string viewName, string path, string effect) =>
        viewMap[viewName] = new View(viewName, path) { Effect = View.EffectNamed(effect) };

    /// <summary>The first step that belongs to a level, if any.</summary>
    public static howtoData? Check(string id, bool autoShow)
    {
        var step = StaticInfo.tutorialdata.tutorial.Find(step => step.level == id);
        if (step is not null && autoShow)
        {
            Show(step.template, step);
        }

        return step;
    }

    /// <summary>Shows a step unless it is complete. <paramref name="onComplete"/> runs once it is on display.</summary>
    public static void ShowTutorial(string id, Action? onComplete = null)
    {
        foreach (var step in StaticInfo.tutorialdata.tutorial.Where(step => step.id == id))
        {
            Show(step.template, step, onComplete);
        }
    }

    /// <inheritdoc cref="ShowTutorial"/>
    public static void Show(string templateID, howtoData data, Action? onComplete = null)
    {
        if (IsComplete(data.id))
        {
            return;
        }

        Withdraw();
        (currentTemplateID, currentID) = (templateID, data.id);
        PlatformManager.LogEvent("Tutorial_Start", "level", currentID);
        (IsRunning, lineDrawer) = (true, LineBlocked);
        viewMap.GetValueOrDefault(templateID)?.Load(view =>
        {
            // The step may have been withdrawn or replaced while its view was loading.
            if (IsRunning && currentID == data.id)
            {
                OnOpenStart?.Invoke();
                view.Show(tipLayer, _ => OnShown(data, onComplete), data);
            }
        });
    }

    /// <summary>Completes the current step and hides it.</summary>
    public static void Hide(Action? onComplete = null) => Hide(currentTemplateID, onComplete);

    /// <inheritdoc cref="Hide(Action)"/>
    public static void Hide(string templateID, Action? onComplete = null)
    {
        if (!viewMap.TryGetValue(templateID, out var view))
        {
            return;
        }

        if (currentID is not null && !IsComplete(currentID))
        {
            PlatformManager.LogEvent("Tutorial_Pass", "level", currentID);
            completeSteps.Add(int.Parse(currentID));
            PrefsManager.SetIntArray(StepsKey, [.. completeSteps]);
        }

        Close(view, onComplete);
    }

    public static bool IsComplete(string ID) => completeSteps.Contains(int.Parse(ID));

    public static void AddTutorialItem(string id, TutoiralItem item) => itemMap[id] = item;

    public static TutoiralItem? GetTutorialItem(string id) =>
        itemMap.GetValueOrDefault(id) is { Node.IsDestroyed: false } item ? item : null;

    private static void OnShown(howtoData data, Action? onComplete)
    {
        onComplete?.Invoke();
        if (data.autoHand == "1")
        {
            TutoiralLineDrawer.Instance?.StartTutorial();
        }

        lineDrawer = int.Parse(data.lineDrawer);
    }

    // A step is about what lies beneath it. Left over another view, it would cover that and hold the back key.
    private static void Withdraw()
    {
        if (IsRunning && viewMap.TryGetValue(currentTemplateID, out var view))
        {
            Close(view);
            view.FinishHiding();
        }
    }

    private static void Close(View view, Action? onComplete = null)
    {
        (IsRunning, lineDrawer) = (false, LineBlocked);
        TutoiralLineDrawer.Instance?.StopTutorial();
        view.Hide(() =>
        {
            lineDrawer = LineAllowed;
            OnCloseEnd?.Invoke();
            onComplete?.Invoke();
        });
    }
}
