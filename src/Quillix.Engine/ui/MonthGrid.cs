using System.Globalization;

namespace Quillix.Engine;

/// <summary>
/// A month as six weeks of day buttons, which start on the last Sunday before the 1st. The cells are copies of a
/// template, named "day0" to "day41", and each shows its day's number in its child "Text".
/// </summary>
public sealed class MonthGrid : Component
{
    private const int CellCount = 42;
    private const int DaysPerWeek = 7;

    private readonly List<Node> cells = [];
    private DateTime firstCell;

    public event Action<DateTime>? DayClicked;

    public required Node Template { get; set; }

    public IReadOnlyList<Node> Cells => cells;

    public static string MonthName(int month) => DateTimeFormatInfo.InvariantInfo.GetMonthName(month);

    public DateTime DateOf(int cell) => firstCell.AddDays(cell);

    /// <summary>Shows the month that a date lies in.</summary>
    public void ShowMonthOf(DateTime date)
    {
        var first = date.Date.AddDays(1 - date.Day);
        firstCell = first.AddDays(first.DayOfWeek == DayOfWeek.Sunday ? -DaysPerWeek : -(int)first.DayOfWeek);
        for (var index = 0; index < CellCount; index++)
        {
            var cell = index < cells.Count ? cells[index] : AddCell(index);
            cell.Find<Text>("Text").Value = $"{DateOf(index).Day}";
        }
    }

    private Node AddCell(int index)
    {
        var cell = Template.CopyTo(Node);
        cell.Name = $"day{index}";
        cell.Get<Button>().OnClick += () => DayClicked?.Invoke(DateOf(index));
        cells.Add(cell);
        return cell;
    }
}
