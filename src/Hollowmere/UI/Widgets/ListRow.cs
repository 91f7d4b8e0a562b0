namespace Hollowmere.UI;

/// <summary>A raised row of a list, which may be clicked and may be marked as chosen.</summary>
public class ListRow : Button
{
    public ListRow(params IEnumerable<Widget?> cells)
    {
        Cells = AddChild(Ui.Row(cells));
        foreach (var column in Cells.Children.OfType<Column>())
            column.Justify = Align.Center;
        Chosen = false;
        MinHeight = Theme.ButtonHeight;
        this.Padded(5, 4);
    }

    public Row Cells { get; }

    public bool Chosen
    {
        get;
        set
        {
            field = value;
            Skin = Theme.Skin(value ? "RowChosen" : "Row");
        }
    }
}
