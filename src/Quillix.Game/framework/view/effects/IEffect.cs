namespace Framework.Core.View;

/// <summary>
/// The transition that a view's root plays as it comes and goes. Starting one abandons the one before.
/// </summary>
public interface IEffect
{
    void Show(Node target, Action onComplete);

    void Hide(Node target, Action onComplete);
}
