using System.Numerics;

namespace Engine;

/// <summary>Children in a row or a column with <see cref="Spacing"/> between them, optionally sized by the group.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private readonly bool _vertical;

    private protected HorizontalOrVerticalLayoutGroup(bool vertical) => _vertical = vertical;

    public float Spacing { get; set { field = value; Versions.Bump(); } }

    /// <summary>The group sets its children's widths: shared out in a row, the full inner width in a column.</summary>
    public bool ControlChildWidth { get; set { field = value; Versions.Bump(); } }

    /// <summary>The group sets its children's heights: the full inner height in a row, shared out in a column.</summary>
    public bool ControlChildHeight { get; set { field = value; Versions.Bump(); } }

    protected override Vector2 ContentSize(Rect own, List<RectTransform> children, List<Vector2> sizes)
    {
        float main = 0, cross = 0;
        for (var i = 0; i < sizes.Count; i++)
        {
            main += Main(sizes[i]);
            cross = Math.Max(cross, Cross(sizes[i]));
        }

        main += Spacing * Math.Max(0, sizes.Count - 1);
        return _vertical
            ? new Vector2(cross + Padding.Horizontal, main + Padding.Vertical)
            : new Vector2(main + Padding.Horizontal, cross + Padding.Vertical);
    }

    protected override void Arrange(Rect own, List<RectTransform> children, List<Vector2> sizes)
    {
        var n = children.Count;
        if (n == 0)
        {
            return;
        }

        var innerWidth = own.Width - Padding.Horizontal;
        var innerHeight = own.Height - Padding.Vertical;
        var innerMain = _vertical ? innerHeight : innerWidth;
        var innerCross = _vertical ? innerWidth : innerHeight;
        var controlMain = _vertical ? ControlChildHeight : ControlChildWidth;
        var controlCross = _vertical ? ControlChildWidth : ControlChildHeight;
        var shared = Math.Max(0, (innerMain - (Spacing * (n - 1))) / n);

        float total = 0;
        for (var i = 0; i < n; i++)
        {
            var main = controlMain ? shared : Main(sizes[i]);
            var cross = controlCross ? innerCross : Cross(sizes[i]);
            sizes[i] = _vertical ? new Vector2(cross, main) : new Vector2(main, cross);
            total += main;
        }

        total += Spacing * (n - 1);
        var align = ChildAlignment.ToFraction();
        var left = own.X + Padding.Left;
        var bottom = own.Y + Padding.Bottom;
        if (_vertical)
        {
            // Columns run down from the top.
            var top = own.YMax - Padding.Top - ((innerHeight - total) * (1 - align.Y));
            for (var i = 0; i < n; i++)
            {
                var size = sizes[i];
                top -= size.Y;
                Place(children[i], own, left + ((innerWidth - size.X) * align.X), top, size);
                top -= Spacing;
            }
        }
        else
        {
            var x = left + ((innerWidth - total) * align.X);
            for (var i = 0; i < n; i++)
            {
                var size = sizes[i];
                Place(children[i], own, x, bottom + ((innerHeight - size.Y) * align.Y), size);
                x += size.X + Spacing;
            }
        }
    }

    private float Main(Vector2 size) => _vertical ? size.Y : size.X;

    private float Cross(Vector2 size) => _vertical ? size.X : size.Y;
}

/// <summary>Children in a row, left to right.</summary>
public sealed class HorizontalLayoutGroup() : HorizontalOrVerticalLayoutGroup(false);

/// <summary>Children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup() : HorizontalOrVerticalLayoutGroup(true);
