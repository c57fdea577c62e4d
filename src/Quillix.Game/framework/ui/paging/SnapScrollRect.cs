namespace Framework.Components;

/// <summary>
/// Turns the scroll view on its node into pages that snap into place, with arrows and a row of dots.
/// </summary>
/// <remarks>
/// The children come in this order. Pages have no size of their own: they are points 720 apart, around which their
/// children lie. So the viewport is 720 wide too, and a narrower view clips it. A dot's second child marks the page.
/// <code><![CDATA[
/// <ScrollView component="SnapScrollRect" axis="horizontal" content="Viewport/Content" speed="120"
///     size="600 700" clip="true">
///   <Node name="Viewport" size="720 700">
///     <LinearGroup name="Content" axis="horizontal"> <Node name="Page1">...</Node> ... </LinearGroup>
///   </Node>
///   <Button name="Previous" onClick="OnClickBack" />
///   <Button name="Next" onClick="OnClickGoButton" />
///   <LinearGroup name="Indicators" axis="horizontal">
///     <Node name="Item" size="32"> <Image name="Off" /> <Image name="On" /> </Node>
///   </LinearGroup>
/// </ScrollView>
/// ]]></code>
/// </remarks>
public sealed partial class SnapScrollRect : Component
{
    private const float PageWidth = 720;
    private const int ChallengePage = 4;

    public int screens = 6;

    /// <summary>The caption that tells the page's number, after <see cref="tabNamePrefix"/>.</summary>
    public Text? tabName;

    public string tabNamePrefix = "";
    public ScaleItem scaleItem = new();
    public bool hideOrShow = true;
    public Action<int>? onPageChanged;

    private readonly List<Node> dots = [];
    private float[] points = [0];
    private ScrollView scroll = null!;
    private Node showIndicator = null!;

    /// <summary>The paged view that was created last.</summary>
    public static SnapScrollRect? Instance { get; private set; }

    /// <summary>The current page, counted from 0.</summary>
    public int index { get; private set; }

    private Node PreviousArrow => Node.Children[1];

    private Node NextArrow => Node.Children[2];

    public void MoveToPage(int pageIndex) => TurnTo(pageIndex, immediate: false);

    /// <summary>Jumps to a page without sliding.</summary>
    public void SetPage(int pageIndex) => TurnTo(pageIndex, immediate: true);

    public void NextPage() => MoveToPage(index + 1);

    public void PreviousPage() => MoveToPage(index - 1);

    public void SetChanllengePage() => MoveToPage(ChallengePage);

    public void OnClickGoButton() => NextPage();

    public void OnClickBack() => PreviousPage();

    /// <summary>Spreads a number of pages evenly over the scroll positions.</summary>
    public void InitPoints(int pageCount)
    {
        screens = pageCount;
        points = pageCount < 2 ? [0] : [.. Enumerable.Range(0, pageCount).Select(page => page / (pageCount - 1f))];
    }

    /// <summary>Makes the content wide enough for a number of pages.</summary>
    public void DynamicChangeImage(int pageCount) => scroll.Content.Size = new(pageCount * PageWidth, 0);

    public void HideorShowing() => showIndicator.Active = PreviousArrow.Active = NextArrow.Active = hideOrShow;

    public void UpdateIndicator()
    {
        for (var page = 0; page < dots.Count; page++)
        {
            dots[page].Children[1].Active = page == index;
        }

        PreviousArrow.Active = index > 0;
        NextArrow.Active = index < dots.Count - 1;
        tabName?.Value = $"{tabNamePrefix}{index + 1}";
    }

    public void ScaleEffect(int pageIndex, bool immediate)
    {
        foreach (var (page, node) in scroll.Content.Children.Index())
        {
            var scale = page == pageIndex ? scaleItem.scaleTo : scaleItem.scaleNormal;
            if (immediate)
            {
                node.SetScale(scale);
            }
            else
            {
                node.ScaleTo(scale, scaleItem.time);
            }
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        scroll = Node.Get<ScrollView>();
        scroll.Content.Get<LinearGroup>().Spacing = PageWidth;
        InitPoints(screens);
        DynamicChangeImage(screens);
        CreateDots();
    }

    protected override void OnActivate() => SetPage(0);

    // Other views use the same names, so the search widens from this node instead of starting at the top.
    private static Node FindNearby(Node from, string name) => SceneObjectUtil.FindChild(from, name)
        ?? FindNearby(from.Parent ?? throw new InvalidOperationException($"A paged view needs a node '{name}'."), name);

    private void CreateDots()
    {
        showIndicator = FindNearby(Node, "Indicators");
        var template = showIndicator.Find("Item");
        template.Active = false;
        screens.Times(() => dots.Add(template.CopyTo(showIndicator)));
    }

    private void TurnTo(int pageIndex, bool immediate)
    {
        index = Math.Clamp(pageIndex, 0, points.Length - 1);
        isSnapping = !immediate;
        if (immediate)
        {
            scroll.Position = points[index];
        }

        UpdateIndicator();
        onPageChanged?.Invoke(index);
        if (scaleItem.enabled)
        {
            ScaleEffect(index, immediate);
        }
    }
}
