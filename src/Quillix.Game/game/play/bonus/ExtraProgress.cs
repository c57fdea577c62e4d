/// <summary>A bar that shows how full the jar is by its own width.</summary>
public sealed class ExtraProgress : Component
{
    public float target;

    private float? maxWidth;

    public float current
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    }

    /// <summary>The width of the full bar, which is the width that the layout gave it.</summary>
    public float GetLength() => maxWidth ??= Node.Width;

    public void UpdateUI()
    {
        if (target != 0)
        {
            Node.Width = GetLength() * Math.Clamp(current / target, 0, 1);
        }
    }
}
