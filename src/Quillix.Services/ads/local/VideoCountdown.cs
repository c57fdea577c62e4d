namespace Quillix.Services;

/// <summary>Plays the part of a video on an <see cref="AdCard"/>: a bar fills while the seconds count down.</summary>
public sealed class VideoCountdown : Component
{
    public const int Seconds = 5;

    public required Image Bar { get; init; }

    public required Text Remaining { get; init; }

    internal Action? Finished { get; set; }

    protected override void OnCreate() => Run(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        Bar.FillTo(1, Seconds).Ease(Ease.Linear);
        for (var left = Seconds; left > 0; left--)
        {
            Remaining.Value = $"Reward in {left}";
            yield return Wait.Seconds(1);
        }

        Finished?.Invoke();
    }
}
