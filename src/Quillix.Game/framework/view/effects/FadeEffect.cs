/*
 * Tweens a root's alpha, then runs onComplete, where View finishes the show or hide.
 */
namespace Framework.Core.View;

/// <summary>Fades a dialog in and out.</summary>
public sealed class FadeEffect : IEffect
{
    private const float Seconds = 0.6f;

    public void Show(Node target, Action onComplete)
    {
        target.KillTweens();
        target.Alpha = 0;
        target.FadeTo(1, Seconds).Then(onComplete);
    }

    public void Hide(Node target, Action onComplete)
    {
        target.KillTweens();
        // Starts from the current alpha, so an interrupted show does not jump.
        target.FadeTo(0, Seconds).Then(onComplete);
    }
}
