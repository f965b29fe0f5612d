/*
 * Turns the constraint into a column count that both measuring and placing use, so the aligned
 * block matches the cells that children are put into.
 */
namespace Quorvel.Engine;

/// <summary>Puts children into cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100, 100);
    public Vector2 Spacing { get; set => Set(ref field, value); }
    public GridConstraint Constraint { get; set => Set(ref field, value); }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes.</summary>
    public int ConstraintCount { get; set => Set(ref field, value); } = 1;

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// Every child gets the cell size, so a child's SizeToContent leaves both axes alone.
    /// </summary>
    internal override bool Sizes(Rectangle item, Axis axis) => true;

    protected override Vector2 Measure(List<Rectangle> items)
    {
        var columns = ColumnsFor(items.Count);
        var rows = (items.Count + columns - 1) / columns;
        // The last column and row have no spacing after them; without children the height would
        // fall below 0, hence the floor.
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - Spacing);
    }

    protected override void Arrange(List<Rectangle> items)
    {
        var columns = ColumnsFor(items.Count);
        var start = Indent(Measure(items));
        for (var i = 0; i < items.Count; i++)
            Place(items[i], start + new Vector2(i % columns, i / columns) * Pitch, CellSize);
    }

    /// <summary>
    /// At least 1, since callers divide by it. Flexible adds one spacing back to the room: 320 wide
    /// with cells of 100 and spacing 10 gives 330.01 / 110, so 3 columns; the 0.01 absorbs rounding
    /// errors.
    /// </summary>
    private int ColumnsFor(int count) => Math.Max(1, Constraint switch
    {
        GridConstraint.FixedColumns => ConstraintCount,
        GridConstraint.FixedRows => (int)MathF.Ceiling(count / (float)Math.Max(1, ConstraintCount)),
        _ => Pitch.X > 0 ? (int)((Room.X + Spacing.X + 0.01f) / Pitch.X) : 1,
    });
}
