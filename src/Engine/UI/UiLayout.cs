using System.Numerics;

namespace Engine;

/// <summary>
/// The layout pass over one canvas, parents before children: fitted groups take their content's
/// size, scroll contents are clamped, every rectangle and its space are worked out (and mirrored
/// into the Transforms), and layout groups place their children. Drawing and hit testing read the
/// result. The pass allocates nothing.
/// </summary>
internal static class UiLayout
{
    public static void Apply(Canvas canvas)
    {
        var root = canvas.RectTransform;
        var size = Canvas.CanvasSize;
        var rect = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        root.LayoutRect = rect;
        root.LayoutMatrix = Matrix3x2.Identity;
        VisitChildren(root, rect, Matrix3x2.Identity);
    }

    private static void Visit(RectTransform rt, Rect parentRect, Matrix3x2 parentMatrix)
    {
        rt.AbsorbTransformMove();
        var group = rt.LayoutGroupPart;
        if (group is { Enabled: true })
        {
            group.Fit(rt, parentRect);
        }

        if (rt.ScrollOwner is { } scroll && scroll.IsActiveAndEnabled)
        {
            scroll.Clamp(parentRect);
        }

        var (pivot, size) = rt.Locate(parentRect);
        rt.WriteLocalPosition(pivot);
        size = Vector2.Max(Vector2.Zero, size);
        var p = rt.Pivot;
        var rect = new Rect(-p.X * size.X, -p.Y * size.Y, size.X, size.Y);
        var matrix = rt.LocalMatrix(pivot) * parentMatrix;
        rt.LayoutRect = rect;
        rt.LayoutMatrix = matrix;
        VisitChildren(rt, rect, matrix);
    }

    private static void VisitChildren(RectTransform rt, Rect rect, Matrix3x2 matrix)
    {
        if (rt.LayoutGroupPart is { Enabled: true } group)
        {
            group.Arrange(rect);
        }

        var children = rt.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf && RectTransform.On(children[i]) is { } childRt)
            {
                Visit(childRt, rect, matrix);
            }
        }
    }
}
