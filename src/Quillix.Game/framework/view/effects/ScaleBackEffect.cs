/*
 * Tweens a root's scale between 0 and 1, then runs onComplete, where View finishes the show or
 * hide.
 */
namespace Framework.Core.View;

/// <summary>Pops a dialog up out of nothing, and back.</summary>
public sealed class ScaleBackEffect : IEffect
{
    private const float Seconds = 0.25f;

    public void Show(Node target, Action onComplete)
    {
        target.KillTweens();
        target.SetScale(0);
        // OutBack swells slightly past full size before settling at 1.
        target.ScaleTo(1, Seconds).Ease(Ease.OutBack).Then(onComplete);
    }

    public void Hide(Node target, Action onComplete)
    {
        target.KillTweens();
        target.ScaleTo(0, Seconds).Ease(Ease.InBack).Then(onComplete);
    }
}
