using Engine;
using kestrel.core;

namespace kestrel.ui.controls.carousel;

/// <summary>
/// The scrolled content of a carousel: it holds the item objects and grows with them along the
/// axis it scrolls on. Each kind fixes only the layout that arranges the items.
/// </summary>
public abstract class KCarouselItemContainer : KBehaviour
{
    /// <summary>Whether the items run down the page (else across it).</summary>
    public virtual bool ScrollsVertically => true;

    public RectTransform RectTransform => RectTransform.Of(Owner);

    /// <summary>Destroys every item object.</summary>
    public void Clear() => Transform.Clear();

    protected override void OnAwake()
    {
        if (ScrollsVertically)
        {
            RectTransform.StretchHorizontally(1, 0);
        }
        else
        {
            RectTransform.StretchVertically(0, 0);
        }
    }
}
