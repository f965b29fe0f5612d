namespace Quorvel.Framework;

/// <summary>
/// When enabled, resizes a grid's cells, keeping their shape, so that its fixed columns or rows span a rectangle.
/// </summary>
public sealed class GridCellSizeFitter : Component
{
    public bool calculateFromParent;

    /// <summary>The rectangle that was measured.</summary>
    public Rectangle? targetTransform;

    public GridLayout? grid;

    protected override void OnEnable()
    {
        grid ??= Require<GridLayout>();
        targetTransform = (calculateFromParent ? Object.Parent ?? Object : Object).Rectangle;

        var ratio = grid.CellSize.Y / grid.CellSize.X;
        var share = targetTransform.Size / Math.Max(0, grid.ConstraintCount);
        var size = grid.Constraint switch
        {
            GridConstraint.FixedColumns => new Vector2(share.X, share.X * ratio),
            GridConstraint.FixedRows => new Vector2(share.Y / ratio, share.Y),
            _ => Vector2.Zero,
        };
        // No columns, or cells without a width, leave nothing to divide by.
        if (float.IsFinite(size.X + size.Y))
            grid.CellSize = size;
    }
}
