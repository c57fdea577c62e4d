/// <summary>Lets the shuffle button work only on a wheel that stands and is at rest.</summary>
public sealed class ShuffleButton : Component
{
    protected override void Update() =>
        Node.Get<Button>().Enabled = MainScreen.instance.IsPlayable && !WordConnector.isPlaying;
}
