namespace Korvel.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;

    /// <summary>A fixed number of columns or else of rows; with neither, as many columns as fit.</summary>
    public int Columns, Rows;

    /// <summary>A last row that isn't full sits in the middle.</summary>
    public bool CenterLastRow;

    public GridLayout() => Alignment = Vector2.UnitY;

    protected override void Arrange(List<UIRect> items)
    {
        var step = CellSize + Spacing;
        var columns = Math.Max(1, ColumnsFor(items.Count));
        var rows = (items.Count + columns - 1) / columns;
        var filled = Math.Min(columns, items.Count);
        var corner = Reserve(Vector2.Max(Vector2.Zero, new Vector2(filled, rows) * step - Spacing));
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var indent = CenterLastRow && row == rows - 1 ? (filled - (items.Count - row * columns)) / 2f : 0;
            Place(items[i], corner + new Vector2(column + indent, -row) * step, CellSize);
        }
    }

    private int ColumnsFor(int count)
    {
        if (Columns > 0)
            return Columns;
        if (Rows > 0)
            return (count + Rows - 1) / Rows;
        return (int)((Rect.Rect.Width - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X));
    }
}
