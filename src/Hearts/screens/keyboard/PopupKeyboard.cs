using Engine;
using kestrel.ui.popup;

/// <summary>
/// The top popup's buttons from the keyboard: Tab moves the focus to the next one and Shift+Tab back, the
/// focused button shows its highlight and becomes the popup's default, which Enter presses. The popup's own
/// default comes back when it closes. Escape is left to the back key.
/// </summary>
public sealed class PopupKeyboard : Component
{
    private static readonly PointerEventData Focus = new();

    private KPopup? _popup;
    private Button? _default;
    private Button? _focused;

    /// <summary>The button Enter presses now, when Tab has moved the focus.</summary>
    public Button? Focused => _focused;

    protected override void Update()
    {
        var top = PopupManager.Live?.TopPopup is { IsClosing: false } open ? open : null;
        if (top != _popup)
        {
            Release();
            _popup = top;
            _default = top?.DefaultButton;
        }

        if (top == null || !Input.GetKeyDown(Key.Tab))
        {
            return;
        }

        var buttons = top.Owner.GetComponentsInChildren<Button>(false).Where(b => b.Owner.ActiveInHierarchy && b.IsInteractable()).ToList();
        if (buttons.Count == 0)
        {
            return;
        }

        var back = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        var at = buttons.IndexOf(_focused ?? _default!);
        var next = at < 0 ? (back ? buttons.Count - 1 : 0) : (at + (back ? buttons.Count - 1 : 1)) % buttons.Count;
        if (_focused == null && at >= 0)
        {
            // The first Tab shows where Enter already goes.
            next = at;
        }

        _focused?.OnPointerExit(Focus);
        _focused = buttons[next];
        _focused.OnPointerEnter(Focus);
        top.DefaultButton = _focused;
    }

    private void Release()
    {
        _focused?.OnPointerExit(Focus);
        if (_popup is { Owner.IsDestroyed: false } popup && _focused != null)
        {
            popup.DefaultButton = _default;
        }

        _focused = null;
    }
}
