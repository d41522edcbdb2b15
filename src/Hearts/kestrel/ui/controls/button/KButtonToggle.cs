using Engine;
using kestrel.ui.controls.toggle;

namespace kestrel.ui.controls.button;

/// <summary>
/// A toggle shown as two buttons: <see cref="BtnNormal"/> while off, <see cref="BtnSelected"/> while
/// on. Pressing the visible one flips the state and tells the listeners. A button is listened to
/// from the moment it is given.
/// </summary>
public class KButtonToggle : KToggle
{
    private Button? _btnNormal;
    private Button? _btnSelected;

    public Button? BtnNormal
    {
        get => _btnNormal;
        set => Rewire(ref _btnNormal, value, OnBtnNormalClick);
    }

    public Button? BtnSelected
    {
        get => _btnSelected;
        set => Rewire(ref _btnSelected, value, OnBtnSelectedClick);
    }

    /// <summary>The cover shown while the toggle cannot be used; optional.</summary>
    public Image? ImgDisable { get; set; }

    protected override void OnStart() => OnSetSelected(Selected, false);

    protected override void OnDestroy()
    {
        BtnNormal = null;
        BtnSelected = null;
    }

    protected override void OnSetSelected(bool value, bool dispatchEvent)
    {
        base.OnSetSelected(value, dispatchEvent);
        _btnNormal?.Owner.SetActive(!value);
        _btnSelected?.Owner.SetActive(value);
    }

    protected override void OnSetInteractible(bool value)
    {
        base.OnSetInteractible(value);
        if (_btnNormal != null)
        {
            _btnNormal.Interactable = value;
        }

        if (_btnSelected != null)
        {
            _btnSelected.Interactable = value;
        }

        ImgDisable?.Owner.SetActive(!value);
    }

    private void OnBtnNormalClick() => SetSelected(true, true);

    private void OnBtnSelectedClick() => SetSelected(false, true);

    private static void Rewire(ref Button? field, Button? value, Action handler)
    {
        if (field != null)
        {
            field.OnClick -= handler;
        }

        field = value;
        if (value != null)
        {
            value.OnClick += handler;
        }
    }
}
