using Engine;
using kestrel.core;

namespace ui.controls.button;

/// <summary>A button that can be disabled: it stops taking presses and shows its cover image.</summary>
public class KButton : KBehaviour
{
    private bool _disable;

    public Button? Btn { get; set; }

    public Image? ImgDisable { get; set; }

    public bool Disable => _disable;

    public void SetDisable(bool value)
    {
        _disable = value;
        if (Btn != null)
        {
            Btn.Interactable = !value;
        }

        ImgDisable?.Owner.SetActive(value);
    }
}
