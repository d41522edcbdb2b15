using kestrel.core;

namespace kestrel.ui.controls.carousel;

/// <summary>One entry of a carousel; it tells its carousel when the user picks it.</summary>
public abstract class KCarouselItem : KBehaviour
{
    public event Action<KCarouselItem>? ItemSelectEvent;

    protected void OnItemSelect(KCarouselItem item) => ItemSelectEvent?.Invoke(item);
}
