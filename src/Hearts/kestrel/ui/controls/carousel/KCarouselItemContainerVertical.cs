/*
 * Stacks a carousel's items in one column through a layout group on its owner.
 */
using Engine;

namespace kestrel.ui.controls.carousel;

/// <summary>Items in one column, scrolling down.</summary>
public class KCarouselItemContainerVertical : KCarouselItemContainer
{
    public VerticalLayoutGroup Layout => Owner.GetComponent<VerticalLayoutGroup>() ?? Owner.AddComponent(new VerticalLayoutGroup { FitHeight = true });

    protected override void OnAwake()
    {
        base.OnAwake();
        // Reading the property adds the group during awake if none exists.
        _ = Layout;
    }
}
