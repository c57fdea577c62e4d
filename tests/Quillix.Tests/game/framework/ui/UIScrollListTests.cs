/*
 * Checks a scrolling list that reuses a few nodes for many rows, along with its selection and its
 * mode without reuse. ShowList builds a 500-unit view over rows of 100 units, whose data equals
 * their index, and RowAt reads back which row lies under a point on the screen. The view's centre
 * is y = 0, so 240 probes just below its top edge and -240 just above its bottom edge.
 */
namespace Quillix.Tests;

public sealed class UIScrollListTests
{
    [Fact]
    public void Six_nodes_stand_in_for_a_hundred_rows_wherever_the_list_is_scrolled() => Play.Bare(player =>
    {
        var list = ShowList(rows: 100);
        // Five rows of 100 fill the view and a sixth covers the case where rows are cut at both
        // edges. The content is still as long as all the rows: 100 × 100.
        Assert.Equal((6, 10_000), (list.ItemRenders.Count, list.ContentSpace));

        // One notch scrolls 120 units, so this moves down by 350. The view then spans 350 to 850,
        // which touches rows 3 to 8, and y = -10 lies 260 below its top, at 610, in row 6.
        player.TurnWheel(Vector2.Zero, -350f / 120);
        Assert.Equal(
            ["Item_3", "Item_4", "Item_5", "Item_6", "Item_7", "Item_8"],
            list.ItemRenders.Select(item => item.Node.Name));
        Assert.Equal(6, RowAt(-10));

        list.ShowItemOnTop(40);
        player.Step();
        Assert.Equal((40, 40), (RowAt(240), list.SelectedIndex));

        list.SetScrollIndex(top: false);
        player.Step();
        Assert.Equal((99, 6, 10_000), (RowAt(-240), list.ItemRenders.Count, list.ContentSpace));
    });

    [Fact]
    public void Scrolling_either_way_gives_data_only_to_the_rows_that_come_into_view() => Play.Bare(player =>
    {
        var list = ShowList(rows: 100);
        List<(int Given, object? Top, object? Bottom)> seen = [];
        // The offsets become 350, then 350 - 240 = 110, then 110 + 4800 = 4910. The first rows in
        // view are therefore 3, 1 and 49.
        foreach (var notches in new[] { -350f / 120, 2, -40 })
        {
            // The counter is static and shared by all rows, so it is cleared before each turn to
            // count that turn alone.
            Row.DataGiven = 0;
            player.TurnWheel(Vector2.Zero, notches);
            seen.Add((Row.DataGiven, RowAt(240), RowAt(-240)));
        }

        // From rows 0-5 to 3-8 three are new, from there to 1-6 two are new, and the jump to 49-54
        // keeps none, so all six nodes get data.
        Assert.Equal([(3, 3, 8), (2, 1, 6), (6, 49, 54)], seen);
        Assert.Equal(
            ["Item_49", "Item_50", "Item_51", "Item_52", "Item_53", "Item_54"],
            list.ItemRenders.Select(item => item.Node.Name));
    });

    [Fact]
    public void A_list_that_opens_at_its_bottom_shows_the_last_rows() => Play.Bare(player =>
    {
        // Zero is the bottom end of the scroll range, and it is set before the list has had a
        // step.
        ShowList(rows: 100).VerticalPosition = 0;
        player.Step();

        Assert.Equal(99, RowAt(-240));
    });

    [Fact]
    public void Selection_follows_the_data_and_clicks_but_not_scrolling() => Play.Bare(player =>
    {
        var list = ShowList(rows: 0);
        List<object?> selected = [];
        // The list is still empty here, so the handler catches the selection of row 0 that comes
        // with the first data.
        list.OnSelect += selected.Add;

        list.SetDataProvider([.. Enumerable.Range(0, 20)]);
        player.Tap("Item_2");
        // This moves by 120 units, which leaves row 2 in view but shifts the nodes' rows. The
        // selection must stay with the data, not the node, and raise no event.
        player.TurnWheel(Vector2.Zero, -1);
        Assert.Equal(2, Assert.Single(list.ItemRenders, item => item.IsSelected).Data);
        list.SetDataProvider<int>([]);

        Assert.Equal([0, 2, null], selected);
    });

    [Fact]
    public void Without_looping_each_row_has_a_node_and_spare_nodes_go() => Play.Bare(player =>
    {
        var list = ShowList(rows: 20, loops: false);
        Assert.Equal((20, 2000), (list.ItemRenders.Count, list.ContentSpace));

        // Data is not renumbered: the row that held 1 moves to the top. Counting Row components in
        // the tree shows that the spare node itself is gone, not just its list entry.
        list.Remove(0);
        player.Step();

        Assert.Equal((19, 1900, 1), (list.Node.GetAll<Row>().Count(), list.ContentSpace, RowAt(240)));
    });

    /// <summary>
    /// Goes through pointer hit testing, so it reports what a user would touch, and gives null
    /// where no row is hit.
    /// </summary>
    private static object? RowAt(float y) => PointerRouter.HitTest(Sketch.At(0, y))?.TryGet<Row>()?.Data;

    private static UIScrollList ShowList(int rows, bool loops = true)
    {
        var list = Sketch.Show("""
            <ScrollView component="UIScrollList ToggleGroup" content="Content" size="500" clip="true">
              <LinearGroup name="Content" width="500" fitContent="true">
                <LayoutElement name="Item" width="500" preferredHeight="100" />
              </LinearGroup>
            </ScrollView>
            """).Get<UIScrollList>();
        // Looping mode and row type are set before the data, so the first rows are already made
        // with them.
        list.useLoopItems = loops;
        list.SetItemRender(list.Node.Find("Content/Item"), typeof(Row));
        list.SetDataProvider([.. Enumerable.Range(0, rows)]);
        return list;
    }

    private sealed class Row : SelectAbleItem
    {
        public static int DataGiven { get; set; }

        protected override void OnData() => DataGiven++;
    }
}
