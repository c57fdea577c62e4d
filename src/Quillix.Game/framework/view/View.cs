/// <summary>A layout under a name: loaded on first use, then shown and hidden for the rest of the run.</summary>
public class View(string name, string layoutPath)
{
    public const string NoEffect = "none";
    public const string DefaultEffect = "defaultEffect";
    public const string FadingEffect = "fadeEffect";

    private const int RootSortingOrder = 1;

    private Action<string>? onHide;
    private Action? onHideCallBack;
    private bool isClosing;
    private int showings;

    public string Name => name;

    public string LayoutPath => layoutPath;

    /// <summary>The copy of the layout; null until it has loaded.</summary>
    public Node? ViewRoot { get; private set; }

    /// <summary>The layer that the root was last shown under.</summary>
    public Node? Parent { get; private set; }

    public Window? dialog { get; private set; }

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool IsShowing { get; set; }

    public IEffect? Effect { get; set; }

    public SortingGroup? ViewCanvas => ViewRoot?.TryGet<SortingGroup>();

    public Node? rectTransform => ViewRoot;

    public static IEffect? EffectNamed(string effect) => effect switch
    {
        DefaultEffect => new ScaleBackEffect(),
        FadingEffect => new FadeEffect(),
        _ => null,
    };

    public static SortingLayer GetSortingLayerName(Node container) =>
        container.GetAbove<SortingGroup>()?.Layer ?? SortingLayer.Default;

    /// <summary>
    /// Calls back once the layout is there, or has failed to load and left <see cref="ViewRoot"/> null.
    /// </summary>
    public void Load(Action<View> onComplete, bool isAsync = true)
    {
        if (ViewRoot is not null)
        {
            onComplete(this);
            return;
        }

        AssetsManager.Load<Layout>(LayoutPath, Receive, isAsync);

        void Receive(Layout? layout)
        {
            Journal.Guard(() => ViewRoot ??= layout?.Instantiate());
            dialog = ViewRoot?.TryGet<Window>();
            onComplete(this);
        }
    }

    public void Show(Node root, Action<string>? onShow = null, object? data = null, Action<string>? onHide = null)
    {
        var viewRoot = ViewRoot ?? throw new InvalidOperationException($"The view '{Name}' has not been loaded.");
        FinishHiding();
        this.onHide = onHide;
        if (IsShowing)
        {
            Complete();
            return;
        }

        PlatformManager.LogEvent("Page_Show", "Page", Name);
        IsShowing = true;
        showings++;
        Attach(viewRoot, root);
        Journal.Guard(() => dialog?.OnData(data));
        if (Effect is null)
        {
            Complete();
        }
        else if (IsShowing)
        {
            Effect.Show(viewRoot, Complete);
        }

        void Complete()
        {
            onShow?.Invoke(Name);
            dialog?.OnShow();
        }
    }

    /// <summary>Hides the view. Asking again while it closes only adds a callback to that one close.</summary>
    public void Hide(Action? onHideBack = null)
    {
        onHideCallBack += onHideBack;
        if (isClosing)
        {
            return;
        }

        if (!IsShowing)
        {
            Close();
            return;
        }

        (IsShowing, isClosing) = (false, true);

        // A dialog on its way out takes no more presses, so that none of its buttons acts twice.
        ViewRoot!.GetOrAdd<InputReceiver>().Enabled = false;
        var showing = showings;
        if (dialog is null)
        {
            PlayEffect();
        }
        else
        {
            dialog.PrepareHide(PlayEffect);
        }

        void PlayEffect()
        {
            if (showing != showings)
            {
                return;
            }

            if (Effect is null)
            {
                FinishHiding();
            }
            else
            {
                Effect.Hide(ViewRoot, FinishHiding);
            }
        }
    }

    /// <summary>Ends a hide that is under way at once, with all its callbacks.</summary>
    public void FinishHiding()
    {
        if (isClosing)
        {
            isClosing = false;
            ViewRoot!.Get<InputReceiver>().Enabled = true;
            Close();
        }
    }

    private void Attach(Node viewRoot, Node root)
    {
        Parent = root;
        if (viewRoot.Parent != root)
        {
            viewRoot.Active = false;
            viewRoot.SetParent(root);
            ViewCanvas?.Layer = GetSortingLayerName(root);
            ViewCanvas?.Order = RootSortingOrder;
            viewRoot.GetOrAdd<WindowTransformer>().ResetWindowTransform();
        }

        viewRoot.BringToFront();
        viewRoot.Active = true;
    }

    private void Close()
    {
        // The callbacks may show this view again, and set new ones.
        var (hidden, hiddenBack) = (onHide, onHideCallBack);
        (onHide, onHideCallBack) = (null, null);
        ViewRoot?.Active = false;
        hidden?.Invoke(Name);
        hiddenBack?.Invoke();
        dialog?.OnHide();
    }
}
