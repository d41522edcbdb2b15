namespace kestrel.ui.popup;

/// <summary>The runtime's listeners to popups whose slide-in has ended, in any of its scenes' managers.</summary>
internal sealed class PopupSlideIns
{
    public event Action<KPopup>? Completed;

    public void Raise(KPopup popup) => Completed?.Invoke(popup);
}
