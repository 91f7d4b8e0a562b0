/*
 * Splits its width into equal cells and fills them in child order, measuring each row at the cell
 * width to find its height. Measuring and arranging share CellWidth and HeightOf, so both arrive
 * at the same rows.
 */
namespace Hollowmere.Engine;

/// <summary>Children in equal columns, row by row. Each row is as tall as its tallest cell.</summary>
public class Grid(int columns) : Widget
{
    public int Gap { get; set => SetLayout(ref field, value); }

    protected override Size MeasureContent(int width)
    {
        var cellWidth = CellWidth(width);
        var widest = base.MeasureContent(cellWidth).Width;
        // Each row adds a gap and the last is taken off again; the floor of 0 covers a grid with
        // no children.
        var height = Shown.Chunk(columns).Sum(row => HeightOf(row, cellWidth) + Gap);
        return new Size((widest + Gap) * columns - Gap, Math.Max(0, height - Gap));
    }

    protected override void ArrangeContent(Rect room)
    {
        var cellWidth = CellWidth(room.Width);
        // Centres what the division leaves over: a width of 100 with 3 columns and a gap of 4
        // gives cells of 30, which fill 98, so the first starts 1 pixel in.
        var left = room.X + (room.Width + Gap - (cellWidth + Gap) * columns) / 2;
        var y = room.Y;
        foreach (var row in Shown.Chunk(columns))
        {
            var height = HeightOf(row, cellWidth);
            for (var i = 0; i < row.Length; i++)
                row[i].Arrange(new Rect(left + i * (cellWidth + Gap), y, cellWidth, height));
            y += height + Gap;
        }
    }

    private static int HeightOf(Widget[] row, int cellWidth) => row.Max(cell => cell.Measure(cellWidth).Height);

    private int CellWidth(int width) => (width + Gap) / columns - Gap;
}
