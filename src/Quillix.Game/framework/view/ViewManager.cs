/// <summary>
/// Shows the registered views: one screen, changed behind the curtain, and at most one window over a dark blocker.
/// When requests overtake one another, only the last one ends up showing.
/// </summary>
public static partial class ViewManager
{
    public const float BlockerAlpha = 0.8f;

    private static readonly Dictionary<string, View> viewMap = [];
    private static Node mScreenRoot = null!;
    private static Node mWindowRoot = null!;
    private static Image? modalBlocker;

    // What is really on display, while the public names already tell what has been asked for.
    private static View? shownScreen;
    private static View? screenBeforeShown;
    private static View? shownWindow;
    private static int screenRequests;
    private static int windowRequests;

    public delegate void ViewChangeDelegate();

    /// <summary>Raised just before any screen or window is shown.</summary>
    public static event ViewChangeDelegate? OnOpenStart;

    /// <summary>Raised when a window has finished hiding.</summary>
    public static event ViewChangeDelegate? OnCloseEnd;

    public static string? currentScreen { get; private set; }

    public static string? preScreen { get; private set; }

    /// <summary>The window asked for last, until it has finished hiding.</summary>
    public static string? currentWindow { get; private set; }

    public static string? preWindow { get; private set; }

    public static bool isWindowShowing => currentWindow is not null && viewMap[currentWindow].IsShowing;

    public static IReadOnlyDictionary<string, View> Views => viewMap;

    public static void Init(Node screenRoot, Node windowRoot) => (mScreenRoot, mWindowRoot) = (screenRoot, windowRoot);

    public static void RegistryView(string viewName, string path, string effect) =>
        viewMap[viewName] = new View(viewName, path) { Effect = View.EffectNamed(effect) };

    /// <summary>Changes the screen. <paramref name="onShow"/> runs as the curtain starts to open on it.</summary>
    public static void ShowScreen(string screenName, Action? onShow = null, object? data = null)
    {
        if (screenName == currentScreen || !viewMap.TryGetValue(screenName, out var view))
        {
            return;
        }

        var request = ++screenRequests;
        preScreen = (view == shownScreen ? screenBeforeShown : shownScreen)?.Name;
        currentScreen = screenName;
        ScreenLoading.Instance.Show(() => view.Load(_ =>
        {
            if (request == screenRequests)
            {
                ReplaceScreen(view, onShow, data);
            }
        }));
        AbandonLoadingWindow();
        HideCurWindow();
    }

    public static void ShowWindow(
        DialogType windowType, Action? onShow = null, object? data = null, Action? onHide = null) =>
        ShowWindow(windowType.ToString(), onShow, data, onHide);

    /// <summary>Opens a window in place of the one that is open. Asking for the current one does nothing.</summary>
    public static void ShowWindow(string windowName, Action? onShow = null, object? data = null, Action? onHide = null)
    {
        Log.Info($"ShowWindow:{windowName}");
        if (windowName == currentWindow || !viewMap.TryGetValue(windowName, out var view))
        {
            return;
        }

        view.FinishHiding();
        var request = ++windowRequests;
        (preWindow, currentWindow) = (currentWindow, windowName);
        view.Load(_ =>
        {
            if (request == windowRequests)
            {
                ReplaceWindow(view, onShow, data, onHide);
            }
        });
    }

    public static void Hide(DialogType windowType, Action? onHide = null) => Hide(windowType.ToString(), onHide);

    public static void Hide(string viewName, Action? onHide = null) =>
        viewMap.GetValueOrDefault(viewName)?.Hide(onHide);

    public static void HideCurWindow()
    {
        if (isWindowShowing)
        {
            Hide(currentWindow!);
        }
    }

    /// <summary>Puts the blocker behind the windows while one is showing, and takes it away otherwise.</summary>
    public static void CheckWindowModal()
    {
        if (isWindowShowing)
        {
            modalBlocker ??= AddModalBlocker(mWindowRoot, OnModalClick, BlockerAlpha);
            modalBlocker.Node.SiblingIndex = 0;
        }

        modalBlocker?.Node.Active = isWindowShowing;
    }

    public static Image AddModalBlocker(Node parent, Action? onClick, float alpha) =>
        SceneObjectUtil.AddModalBlocker(parent, onClick, alpha);

    /// <summary>A tap beside a dialog does nothing.</summary>
    public static void OnModalClick()
    {
    }

    private static void ReplaceScreen(View view, Action? onShow, object? data)
    {
        if (view.ViewRoot is null)
        {
            (currentScreen, preScreen) = (shownScreen?.Name, screenBeforeShown?.Name);
            ScreenLoading.Instance.Hide();
            return;
        }

        shownScreen?.Hide();
        if (view != shownScreen)
        {
            (screenBeforeShown, shownScreen) = (shownScreen, view);
        }

        OnOpenStart?.Invoke();
        view.Show(mScreenRoot, data: data, onShow: _ =>
        {
            ScreenLoading.Instance.Hide();
            onShow?.Invoke();
        });
    }

    private static void ReplaceWindow(View view, Action? onShow, object? data, Action? onHide)
    {
        if (view.ViewRoot is null)
        {
            AbandonLoadingWindow();
            return;
        }

        var replaced = shownWindow;
        shownWindow = view;
        if (replaced is { IsShowing: true } && replaced != view)
        {
            replaced.Hide();
        }

        OnOpenStart?.Invoke();
        view.Show(mWindowRoot, Shown, data, Hidden);
        CheckWindowModal();

        void Shown(string name)
        {
            CheckWindowModal();
            Log.Info($"ShowWindow complete:{name}");
            onShow?.Invoke();
        }

        void Hidden(string name)
        {
            OnCloseEnd?.Invoke();
            CheckWindowModal();
            if (currentWindow == name)
            {
                currentWindow = null;
            }

            onHide?.Invoke();
        }
    }

    private static void AbandonLoadingWindow()
    {
        if (currentWindow is not null && viewMap[currentWindow].ViewRoot is null)
        {
            windowRequests++;
            currentWindow = shownWindow is { IsShowing: true } ? shownWindow.Name : null;
            CheckWindowModal();
        }
    }
}
