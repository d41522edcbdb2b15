using Engine;

namespace kestrel.ui.controls.carousel;

/// <summary>
/// Puts a carousel together in code: an object filling the parent that clips its items, catches
/// the wheel and drags anywhere over it and scrolls the item container along the container's axis.
/// </summary>
public static class KCarouselBuilder
{
    public static T Build<T>(Component parent, T carousel, KCarouselItemContainer container, string name = "Carousel")
        where T : KCarousel
    {
        var rt = Ui.Panel(parent, name);
        rt.Owner.AddComponent<Image>().Color = Color.Clear;
        rt.Owner.AddComponent<RectMask>();
        var scroll = rt.Owner.AddComponent<ScrollRect>();
        rt.Owner.AddComponent(carousel);

        var items = new SceneObject("Items", rt.Owner);
        items.AddComponent(container);
        scroll.Vertical = container.ScrollsVertically;
        scroll.Horizontal = !container.ScrollsVertically;
        scroll.Content = container.RectTransform;
        carousel.ItemContainer = container;
        return carousel;
    }
}
