/// <summary>One row of the map: a landscape with a stretch of road and the levels along it.</summary>
public sealed class LevelItem : SelectAbleItem
{
    private const int SummitStyle = WorldManager.StyleCount + 1;

    protected override void OnData()
    {
        var row = (WorldLevelItemData[])Data!;
        var shownStyle = row is [var first, ..] ? first.style : SummitStyle;
        for (var style = 1; style <= SummitStyle; style++)
        {
            Find($"Style{style}").Active = style == shownStyle;
        }

        // The land goes on below the first level, where the list has no more rows.
        Find("Foot").Active = row is [.., { position: (0, 0, 0) }];

        var levels = Find($"Style{shownStyle}").GetAll<LevelPoint>();
        foreach (var (index, point) in levels.Index())
        {
            point.SetData(row.ElementAtOrDefault(index));
        }
    }
}
