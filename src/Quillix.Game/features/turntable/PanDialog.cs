/// <summary>The turntable: it spins until the player presses Stop, and comes to rest on a drawn prize.</summary>
public sealed class PanDialog : DialogBase
{
    private const float DegreesPerSector = 60;
    private const float RestAngle = -30;
    private const float LabelRadius = 200;
    private const float RewardDelay = 0.8f;

    // Speeds are degrees a frame.
    private const float TopSpeed = 20;
    /// <summary>
    /// Reaches 20 in 40 frames. Steps of 0.5 are exact in a float, so the speed lands on TopSpeed
    /// without overshooting, which the corrections rely on.
    /// </summary>
    private const float Acceleration = 0.5f;
    /// <summary>
    /// From 20 this takes about 61 frames and turns the wheel some 596 degrees. Changing it or
    /// TopSpeed means working out the braking angles again.
    /// </summary>
    private const float Braking = 0.33f;

    // Braking always turns the wheel by the same angle, so it jumps, unseen at top speed, to that far before the prize.
    private const float BrakingStart = 240;
    private const float CorrectionAtTopSpeed = 33;
    /// <summary>
    /// Smaller than the other by 19, because an early stop brakes inside Update, which still turns
    /// the wheel by a full 20 in that same frame.
    /// </summary>
    private const float CorrectionAfterEarlyStop = 14;

    /// <summary>
    /// Directions from the centre to each sector, starting at the upper left and going
    /// anticlockwise, in the order of PanPrize.All.
    /// </summary>
    private static readonly Vector2[] m_vecList =
        [new(-0.5f, 0.85f), new(-1, 0), new(-0.5f, -0.85f), new(0.5f, -0.85f), new(1, 0), new(0.5f, 0.85f)];

    public required Sprite[] m_rewardList;
    public required Node m_item;
    public required Node m_circlePan;
    public required Button m_stopBtn;
    public required Node closeButton;
    public required Node m_dotList;
    public required Node m_purpleDotList;

    private readonly List<PanDialogItem> m_list = [];
    private State m_state;
    private float m_speed;
    private bool m_IsPressStop;

    /// <summary>
    /// The values serve as indexes into PanPrize.All and m_list and set the braking angle, so the
    /// order here must match the prizes and m_rewardList.
    /// </summary>
    public enum PanRewardType
    {
        Coin_10,
        Coin_25,
        Coin_50,
        Coin_100,
        Hint_1,
        Video_Hint_1,
    }

    private enum State
    {
        Idle,
        SpinningUp,
        SlowingDown,
    }

    public static PanDialog GetInstance { get; private set; } = null!;

    public PanRewardType RewardType { get; private set; }

    /// <summary>From Stop on, a prize is on its way to the reward window.</summary>
    public override bool HoldsBackKey => m_IsPressStop;

    /// <summary>Starts a spin.</summary>
    public void Init()
    {
        Event("Wheel_Panel").Send();
        foreach (var ring in (Node[])[m_dotList, m_purpleDotList])
        {
            // Each light gets a head start 0.1 seconds longer than the one after it in the ring,
            // which makes the blinking travel.
            foreach (var (index, dot) in ring.GetAll<PanDot>().Reverse().Index())
            {
                dot.OriginalTime(index + 1, jiange: 1);
            }
        }

        (m_state, m_speed, WordLineDrawer.errorCount) = (State.SpinningUp, 0, 0);
    }

    public override void OnHide()
    {
        m_stopBtn.Node.Active = closeButton.Active = true;
        (m_state, m_speed, m_IsPressStop, m_circlePan.Rotation) = (State.Idle, 0, false, RestAngle);
        m_list[(int)RewardType].HideEff();
    }

    protected override void OnCreate()
    {
        GetInstance = this;
        m_stopBtn.OnClick += OnStop;
        m_circlePan.Rotation = RestAngle;
        foreach (var (index, prize) in PanPrize.All.Index())
        {
            var sector = m_item.CopyTo(m_circlePan);
            (sector.Rotation, sector.AnchoredPosition) =
                ((DegreesPerSector * index) - RestAngle, m_vecList[index] * LabelRadius);
            m_list.Add(sector.Get<PanDialogItem>());
            m_list[index].SetData(new(m_rewardList[index], prize.Label));
        }
    }

    protected override void Update()
    {
        // At top speed with Stop not pressed no case applies, and the wheel keeps turning at 20.
        switch (m_state)
        {
            case State.SpinningUp when m_speed < TopSpeed:
                m_speed += Acceleration;
                break;
            case State.SpinningUp when m_IsPressStop:
                Brake(CorrectionAfterEarlyStop);
                break;
            // The last step may take the speed just below zero, from about 0.2 to -0.13; the next
            // frame sets it to zero and pays out.
            case State.SlowingDown when m_speed > 0:
                m_speed -= Braking;
                break;
            case State.SlowingDown:
                (m_state, m_speed) = (State.Idle, 0);
                GiveReward();
                break;
        }

        m_circlePan.Rotation = (m_circlePan.Rotation - m_speed) % 360;
    }

    private static EventBuilder Event(string name) =>
        EventBuilder.Create(MainScreen.instance.gameLevel.EventPrefix + name).Add("level", UserLevel.currentLevelId);

    private void OnStop()
    {
        Event("Wheel_Stop").Send();
        // Hiding both buttons keeps the prize from being drawn twice and the dialog from being
        // closed by its button before the reward.
        m_stopBtn.Node.Active = closeButton.Active = false;
        (m_IsPressStop, RewardType) = (true, PanPrize.Draw());
        // Below top speed the wheel goes on accelerating, and Update brakes once it gets there.
        if (m_speed >= TopSpeed)
        {
            Brake(CorrectionAtTopSpeed);
        }
    }

    /// <summary>
    /// For Coin_50, index 2, at top speed: 240 - 120 - 33 = 87, and 596 degrees of braking end at
    /// -509, which is -149. That is within about a degree of RestAngle - 120, where sector 2 stands
    /// upright.
    /// </summary>
    private void Brake(float correction) =>
        (m_state, m_circlePan.Rotation) =
            (State.SlowingDown, BrakingStart - (DegreesPerSector * (int)RewardType) - correction);

    private void GiveReward()
    {
        Event("Wheel_Reward").Add("id", $"{RewardType}").Send();
        SoundManager.Play(SoundType.Match);
        m_list[(int)RewardType].ShowEff();
        // Takes in the lights of both rings, which now blink in unison because they all restart at
        // the same time.
        foreach (var dot in Node.GetAll<PanDot>())
        {
            dot.ShineTime(0.1f);
        }

        Timer.Schedule(this, RewardDelay, () => ViewManager.ShowWindow(DialogType.PanTipDialog));
    }
}
