/*
 * Keeps a carousel's items in a single row by finding or adding the layout group on its owner.
 */
using Engine;

namespace kestrel.ui.controls.carousel;

/// <summary>Items in one row, scrolling sideways.</summary>
public class KCarouselItemContainerHorizontal : KCarouselItemContainer
{
    public override bool ScrollsVertically => false;

    /// <summary>
    /// FitWidth is set only on a group added here; an existing one is returned unchanged.
    /// </summary>
    public HorizontalLayoutGroup Layout => Owner.GetComponent<HorizontalLayoutGroup>() ?? Owner.AddComponent(new HorizontalLayoutGroup { FitWidth = true });

    protected override void OnAwake()
    {
        base.OnAwake();
        _ = Layout;
    }
}
