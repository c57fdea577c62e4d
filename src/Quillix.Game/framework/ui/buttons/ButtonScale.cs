namespace Framework.Components;

/// <summary>Answers a press with the button sound and a pop, and can make its button glow.</summary>
public sealed class ButtonScale : Component
{
    private const float effectScaleValue = 1.15f;

    /// <summary>What pops; the button itself unless the layout names another node.</summary>
    public Node tweenTarget = null!;

    public bool IsSoundOn = true;
    public bool IsScale = true;
    public bool HasEffect;

    /// <summary>Names the button in the events of a reward video.</summary>
    public string Id = "Btn_Default";

    private Vector2 initScale = Vector2.One;
    private UIParticle? buttoneffect;
    private Tween? pop;
    private bool state = true;

    public void OnDown(Node pressed)
    {
        if (!Enabled || Node.TryGet<Button>() is { Enabled: false } or { Interactable: false })
        {
            return;
        }

        if (IsSoundOn)
        {
            SoundManager.Play(SoundType.Button);
        }

        // A button that is still growing in keeps its entrance, which may have more to do when it ends.
        if (IsScale && tweenTarget.Scale.X >= initScale.X)
        {
            Pop();
        }
    }

    public void CreateEffect()
    {
        if (HasEffect && buttoneffect is null)
        {
            AssetsManager.Load<Layout>("Effect/eff_button_glow", AttachGlow, isAsync: true);
        }
    }

    public void PlayOrStopEffect(bool play)
    {
        state = play;
        if (play)
        {
            buttoneffect?.Play(0);
        }
        else
        {
            buttoneffect?.Stop();
        }
    }

    protected override void Start()
    {
        initScale = tweenTarget?.Scale ?? Vector2.One;
        tweenTarget ??= Node;
        UIEventListener.Get(Node).onDown += OnDown;
        CreateEffect();
    }

    protected override void OnDeactivate()
    {
        tweenTarget?.KillTweens();
        tweenTarget?.Scale = initScale;
    }

    private void Pop()
    {
        pop?.Kill();
        pop = tweenTarget.Scale.X > effectScaleValue
            ? Settle()
            : tweenTarget.ScaleTo(initScale * effectScaleValue, 0.2f).Then(() => pop = Settle());

        Tween Settle() => tweenTarget.ScaleTo(initScale, 0.1f);
    }

    private void AttachGlow(Layout? glow)
    {
        if (glow is null || buttoneffect is not null || Node.IsDestroyed)
        {
            return;
        }

        var effect = glow.Instantiate();
        effect.LocalPosition = new(0, -2);
        buttoneffect = effect.GetOrAdd<UIParticle>();
        buttoneffect.AutoPlay = true;
        effect.SetParent(Node);
        PlayOrStopEffect(state);
    }
}
