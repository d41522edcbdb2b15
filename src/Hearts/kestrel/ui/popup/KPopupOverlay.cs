using Engine;
using kestrel.core;

/// <summary>The full-screen image behind the top popup: it dims the screen and catches the pointer.</summary>
public class KPopupOverlay : KBehaviour
{
    private bool _visible;

    public Image? ImgOverlay { get; set; }

    public bool Visible => _visible;

    public void SetVisible(bool visible)
    {
        _visible = visible;
        Owner.SetActive(visible);
    }
}
