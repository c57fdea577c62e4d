/// <summary>A blinking light on the rim of the turntable.</summary>
public sealed class PanDot : Component
{
    private const float ChaseSeconds = 0.1f;

    private Image m_img = null!;
    private float m_time;
    private float m_jiange = 0.5f;

    /// <summary>Goes dark, and from now on blinks at an interval in seconds.</summary>
    public void ShineTime(float jiange) => (m_img.Color, m_time, m_jiange) = (Color.Gray, Clock.Time, jiange);

    /// <summary>Blinks a little ahead of the light before it, so that the light runs round the rim.</summary>
    public void OriginalTime(int index, float jiange) =>
        (m_time, m_jiange) = (Clock.Time - (ChaseSeconds * index), jiange);

    protected override void OnCreate() => m_img = Node.Get<Image>();

    protected override void Update()
    {
        if (Clock.Time - m_time > m_jiange)
        {
            (m_img.Color, m_time) = (m_img.Color == Color.White ? Color.Gray : Color.White, Clock.Time);
        }
    }
}
