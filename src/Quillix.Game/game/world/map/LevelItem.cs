/// <summary>One row of the map: a landscape with a stretch of road and the levels along it.</summary>
public sealed class LevelItem : SelectAbleItem
{
    private const int SummitStyle = WorldManager.StyleCount + 1;

    // Looked up once, since a flung map hands the row new data every few frames. Styles count from 1.
    private Node[] styles = [];
    private LevelPoint[][] stops = [];
    private Node foot = null!;

    protected override void OnData()
    {
        if (styles.Length == 0)
        {
            styles = [.. Enumerable.Range(1, SummitStyle).Select(style => Find($"Style{style}"))];
            stops = [.. styles.Select(style => style.GetAll<LevelPoint>().ToArray())];
            foot = Find("Foot");
        }

        var row = (WorldLevelItemData[])Data!;
        var shownStyle = row is [var first, ..] ? first.style : SummitStyle;
        for (var style = 1; style <= SummitStyle; style++)
        {
            styles[style - 1].Active = style == shownStyle;
        }

        // The land goes on below the first level, where the list has no more rows.
        foot.Active = row is [.., { position: (0, 0, 0) }];

        var levels = stops[shownStyle - 1];
        for (var index = 0; index < levels.Length; index++)
        {
            levels[index].SetData(index < row.Length ? row[index] : null);
        }
    }
}
