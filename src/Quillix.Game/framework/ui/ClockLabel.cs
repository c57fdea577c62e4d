namespace Framework.Components;

/// <summary>Keeps its node's text showing the time that is left on a clock.</summary>
public sealed class ClockLabel : Component
{
    private TimerClock? clock;

    /// <summary>Follows a clock in place of the one before, or none.</summary>
    public void Follow(TimerClock? next)
    {
        clock?.OnUpdate -= Show;
        clock = next;
        clock?.OnUpdate += Show;
        Show(0);
    }

    private void Show(float share) => Node.Get<Text>().Value = clock?.LeftTimeString ?? "0";
}
