using Engine;
using kestrel.ui.core;

namespace kestrel.ui.popup;

/// <summary>
/// A dialog that slides in over the screen. While it slides out it no longer takes the pointer,
/// so a second press on its buttons cannot answer it twice.
/// </summary>
public class KPopup : KUI
{
    /// <summary>Whether the overlay behind this popup dims the screen.</summary>
    public bool ShowWithOverlay { get; set; } = true;

    /// <summary>The button the Enter key presses while this popup is on top (its OK).</summary>
    public Button? DefaultButton { get; set; }

    /// <summary>True from a hide request until the slide-out ends or a new show brings it back.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The popup's rectangle; the slides place it by its height.</summary>
    public RectTransform RectTransform => RectTransform.Of(Owner);

    internal void SetClosing(bool closing)
    {
        IsClosing = closing;
        var group = Owner.GetComponent<CanvasGroup>() ?? Owner.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = !closing;
    }
}
