/// <summary>Tells the player that a reward video could not be fetched.</summary>
public sealed class NetErrorDialog : DialogBase
{
    protected override void OnCreate() => Find<Button>("GetBtn").OnClick += Close;
}
