/*
 * Sizes and places children in equal cells, ignoring the sizes passed in for them. Measuring and
 * arranging both take their column and row counts from the same helper, so the reported size and
 * the placement agree on the grid. Each setter bumps the layout version, even when the value is
 * unchanged.
 */
using System.Numerics;

namespace Engine;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    /// <summary>
    /// Only sets the column count; cells still fill row by row, so 4 children with a count of 3
    /// give 2 columns and 2 rows.
    /// </summary>
    FixedRowCount,
}

/// <summary>Children in cells of <see cref="CellSize"/>, filling rows left to right, top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set { field = value; Versions.Bump(); } } = new(100, 100);

    public Vector2 Spacing { get; set { field = value; Versions.Bump(); } }

    public GridConstraint Constraint { get; set { field = value; Versions.Bump(); } }

    public int ConstraintCount { get; set { field = value; Versions.Bump(); } } = 2;

    protected override Vector2 ContentSize(Rect own, List<RectTransform> children, List<Vector2> sizes)
    {
        var (cols, rows) = Grid(own, children.Count);
        return new Vector2(Span(cols, CellSize.X, Spacing.X) + Padding.Horizontal, Span(rows, CellSize.Y, Spacing.Y) + Padding.Vertical);
    }

    protected override void Arrange(Rect own, List<RectTransform> children, List<Vector2> sizes)
    {
        var n = children.Count;
        if (n == 0)
        {
            return;
        }

        var (cols, rows) = Grid(own, n);
        // A single unfilled row is aligned by the cells it has, not by its empty columns.
        var usedCols = Math.Min(cols, n);
        var innerWidth = own.Width - Padding.Horizontal;
        var innerHeight = own.Height - Padding.Vertical;
        var align = ChildAlignment.ToFraction();
        var left = own.X + Padding.Left + ((innerWidth - Span(usedCols, CellSize.X, Spacing.X)) * align.X);
        // With y up, rows start at the top edge; a fraction of 1 leaves no gap above them.
        var top = own.YMax - Padding.Top - ((innerHeight - Span(rows, CellSize.Y, Spacing.Y)) * (1 - align.Y));
        for (var i = 0; i < n; i++)
        {
            var col = i % cols;
            var row = i / cols;
            var x = left + (col * (CellSize.X + Spacing.X));
            var y = top - (row * (CellSize.Y + Spacing.Y)) - CellSize.Y;
            Place(children[i], own, x, y, CellSize);
        }
    }

    private (int Cols, int Rows) Grid(Rect own, int n)
    {
        var count = Math.Max(1, ConstraintCount);
        // One extra spacing offsets the last column's missing gap: unpadded width 320, cells 100
        // and spacing 10 give 330 / 110 = 3. The 0.001 keeps rounding from losing an exact fit.
        var cols = Constraint switch
        {
            GridConstraint.FixedColumnCount => count,
            GridConstraint.FixedRowCount => Math.Max(1, (n + count - 1) / count),
            _ => Math.Max(1, (int)MathF.Floor((own.Width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
        };
        var rows = n == 0 ? 0 : (n + cols - 1) / cols;
        return (cols, rows);
    }

    private static float Span(int cells, float cell, float spacing) => cells <= 0 ? 0 : (cells * cell) + ((cells - 1) * spacing);
}
