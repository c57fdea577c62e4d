namespace Quillix.Engine;

/// <summary>
/// While live, hides the pointer, the back key and the tilt from code that polls <see cref="Input"/>, as a system
/// sheet over the game does. Buttons in front still get their clicks.
/// </summary>
public sealed class InputCapture : Component
{
    protected override void OnActivate() => Input.Captures++;

    protected override void OnDeactivate() => Input.Captures--;
}
