using Engine;

namespace kestrel.ui.controls.carousel;

/// <summary>Items in rows of cells, as many to a row as the width holds, scrolling down.</summary>
public class KCarouselItemContainerGrid : KCarouselItemContainer
{
    public GridLayoutGroup Layout => Owner.GetComponent<GridLayoutGroup>() ?? Owner.AddComponent(new GridLayoutGroup { FitHeight = true });

    protected override void OnAwake()
    {
        base.OnAwake();
        _ = Layout;
    }
}
