/// <summary>A tooth, which comes out when its word is right and cracks when it is wrong.</summary>
public sealed class ToothModeItem : Component
{
    private const float PulledY = 120;
    private const float PullSeconds = 0.25f;

    /// <summary>The tooth standing.</summary>
    public required Node TeethA;

    /// <summary>The tooth cracked.</summary>
    public required Node TeethB;

    /// <summary>The tooth pulled.</summary>
    public required Node TeethC;

    public ToothWordList toothWordList => Find("../../ToothBag").Children[Node.SiblingIndex].Get<ToothWordList>();

    public void Init()
    {
        TeethA.Active = true;
        TeethB.Active = TeethC.Active = false;
        toothWordList.Init();
    }

    public void SetState(bool isTrue)
    {
        (TeethA.Active, TeethB.Active, TeethC.Active) = (false, !isTrue, isTrue);
        TeethC.LocalPosition = Vector2.Zero;
        if (isTrue)
        {
            toothWordList.Exactness();
            TeethC.MoveYTo(PulledY, PullSeconds).Ease(Ease.OutBack);
        }
        else
        {
            toothWordList.Wrong();
        }
    }
}
