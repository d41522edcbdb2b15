using System.Numerics;
using Engine;
using kestrel.ui.controls.carousel;

/// <summary>Brings an item of a carousel's column or grid into view when a list opens.</summary>
public static class CarouselView
{
    /// <summary>
    /// Scrolls so that the row of <paramref name="item"/>, one of <paramref name="items"/>, sits in the middle of the view, as far as the ends of the list allow. It works from the
    /// container's layout and the item's size, so the new items need no layout pass first.
    /// </summary>
    public static void CentreItem(KCarousel carousel, IReadOnlyList<KCarouselItem> items, KCarouselItem item)
    {
        var index = 0;
        while (index < items.Count && items[index] != item)
        {
            index++;
        }

        if (index == items.Count || carousel.Owner.GetComponent<ScrollRect>() is not { Content: { } content } scroll || carousel.ItemContainer is not { } container)
        {
            return;
        }

        var count = items.Count;
        var size = RectTransform.Of(item.Owner).SizeDelta;

        var (columns, rowHeight, spacing, padding) = container.Owner.GetComponent<LayoutGroup>() switch
        {
            GridLayoutGroup grid => (grid.Constraint == GridConstraint.FixedColumnCount ? grid.ConstraintCount : 1, grid.CellSize.Y, grid.Spacing.Y, grid.Padding),
            HorizontalOrVerticalLayoutGroup column => (1, size.Y, column.Spacing, column.Padding),
            _ => (1, size.Y, 0f, default(RectOffset)),
        };
        var rows = (count + columns - 1) / Math.Max(1, columns);
        var row = index / Math.Max(1, columns);
        var view = scroll.RectTransform.Size.Y;
        var total = (rows * rowHeight) + (Math.Max(0, rows - 1) * spacing) + padding.Vertical;
        var offset = padding.Top + (row * (rowHeight + spacing)) - ((view - rowHeight) / 2);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(offset, 0, Math.Max(0, total - view)));
    }
}
