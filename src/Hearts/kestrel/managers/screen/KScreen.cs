using kestrel.core;

namespace kestrel.managers.screen;

/// <summary>A whole screen that a screen manager switches to and away from.</summary>
public class KScreen : KBehaviour
{
    private bool _visible;

    public bool Visible => _visible;

    public void Show()
    {
        _visible = true;
        Owner.SetActive(true);
        OnShow();
    }

    public void Hide()
    {
        _visible = false;
        Owner.SetActive(false);
        OnHide();
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
