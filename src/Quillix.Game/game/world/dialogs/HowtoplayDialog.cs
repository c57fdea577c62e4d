/// <summary>The illustrated pages that explain the game.</summary>
public sealed class HowtoplayDialog : DialogBase
{
    /// <summary>What the window can be opened at, in place of its first page.</summary>
    public enum Topic
    {
        Challenge,
    }

    public override void OnData(object? data)
    {
        if (data is Topic.Challenge)
        {
            Node.GetAll<SnapScrollRect>().First().SetChanllengePage();
        }
    }
}
