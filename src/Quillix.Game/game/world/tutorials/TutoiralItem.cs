/// <summary>Marks an element that a tutorial step can lift above its dark background.</summary>
public sealed class TutoiralItem : Component
{
    // In world units.
    private const float LowestUprightHand = -3.8f;

    // There is one pointing hand, which goes to the element that was lifted last.
    private static Node? effHandPoint;

    // The next sorting order on the tip layer, so that later lifts lie above earlier ones.
    private static int depth = 1;

    public string ID = "";

    /// <summary>Whether the hand points at the element. It does not where it is busy drawing a word.</summary>
    public bool hasHand = true;

    // Takes back everything that the lift has changed; null while the element is at rest.
    private Action? restore;

    public SortingGroup? Canvas => Node.TryGet<SortingGroup>();

    public void InitID(string ID)
    {
        if (ID.Length > 0)
        {
            TutoiralManager.AddTutorialItem(this.ID = ID, this);
        }
    }

    /// <summary>Lifts the element. It can be tapped only when there is an action for that.</summary>
    public void Show(Action? onClick = null)
    {
        Hide();
        LiftCanvas();
        LiftParticles();
        ReceiveTaps(onClick);
        if (hasHand)
        {
            ShowHandPoint();
        }
    }

    public void Hide()
    {
        restore?.Invoke();
        restore = null;
        if (effHandPoint?.Parent == Node)
        {
            effHandPoint.SetParent(null);
        }
    }

    protected override void OnCreate() => InitID(ID);

    private void LiftCanvas()
    {
        if (Canvas is { Layer: var layer, Order: var order } own)
        {
            restore += () => (own.Layer, own.Order) = (layer, order);
        }
        else
        {
            var added = Node.Add<SortingGroup>();
            restore += () => Node.Remove(added);
        }

        (Canvas!.Layer, Canvas.Order) = (SortingLayer.TipLayer, depth++);
    }

    private void LiftParticles()
    {
        foreach (var particle in Node.GetAll<UIParticle>().Where(particle => particle.Node != Node))
        {
            var layer = particle.SortingLayerName ?? View.GetSortingLayerName(Node.Parent!);
            var order = particle.SortingOrder;
            restore += () => (particle.SortingLayerName, particle.SortingOrder) = (layer, order);
            (particle.SortingLayerName, particle.SortingOrder) = (SortingLayer.TipLayer, depth++);
        }
    }

    private void ReceiveTaps(Action? onClick)
    {
        var reycaster = Node.Add(new InputReceiver { Enabled = onClick is not null });
        var button = Node.GetAll<Button>().FirstOrDefault();
        button?.OnClick += onClick;
        restore += () =>
        {
            Node.Remove(reycaster);
            button?.OnClick -= onClick;
        };
    }

    private void ShowHandPoint() => AssetsManager.Load<Layout>("Effect/eff_tutoiralHand", PlaceHand, isAsync: true);

    private void PlaceHand(Layout? layout)
    {
        if (layout is not null && restore is not null)
        {
            effHandPoint = effHandPoint is { IsDestroyed: false } ? effHandPoint : layout.Instantiate();
            effHandPoint.SetParent(Node);

            // It reaches in from the middle of the screen, so that no edge cuts it off.
            effHandPoint.Scale = new(Node.Position.X > 0 ? -1 : 1, Node.Position.Y < LowestUprightHand ? -1 : 1);
        }
    }
}
