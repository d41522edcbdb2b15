using Engine;
using kestrel.ui.popup;

/// <summary>
/// The top popup's buttons from the keyboard: Tab moves the focus to the next one in reading order (rows top
/// to bottom, each left to right) and Shift+Tab back; the focused button wears a ring and its highlight and
/// becomes the popup's default, which Enter presses. The popup's own default comes back when it closes.
/// Escape is left to the back key.
/// </summary>
public sealed class PopupKeyboard : Component
{
    private static readonly PointerEventData Focus = new();

    /// <summary>How far the ring stands out of the button, in canvas units.</summary>
    private const float RingOutset = 20;

    /// <summary>Buttons whose centres are closer than this in height read as one row.</summary>
    private const float RowHeight = 40;

    private KPopup? _popup;
    private Button? _default;
    private Button? _focused;
    private Image? _ring;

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

        var buttons = top.Owner.GetComponentsInChildren<Button>(false)
            .Where(b => b.Owner.ActiveInHierarchy && b.IsInteractable() && InView(b))
            .OrderBy(b => MathF.Round(b.RectTransform.ScreenCenter.Y / RowHeight))
            .ThenBy(b => b.RectTransform.ScreenCenter.X)
            .ToList();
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
        Ring(_focused);
    }

    /// <summary>Whether the button's centre shows inside every mask above it: a list's rows scrolled out of view take no focus.</summary>
    private static bool InView(Button button)
    {
        var centre = Centre(button.RectTransform.WorldCorners);
        for (var node = button.Transform.Parent; node != null; node = node.Parent)
        {
            if (node.Owner.GetComponent<RectMask>() is { } mask)
            {
                var corners = mask.RectTransform.WorldCorners;
                if (centre.X < corners.Min(c => c.X) || centre.X > corners.Max(c => c.X) || centre.Y < corners.Min(c => c.Y) || centre.Y > corners.Max(c => c.Y))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static System.Numerics.Vector2 Centre(System.Numerics.Vector2[] corners) => (corners[0] + corners[2]) / 2;

    /// <summary>Puts the focus ring around the button, drawn over it and taking no clicks.</summary>
    private void Ring(Button button)
    {
        RemoveRing();
        _ring = UiKit.Image(button, UiTheme.Sprite(UiTheme.FOCUS_RING_SPRITE), "FocusRing");
        _ring.Type = ImageType.Sliced;
        _ring.Border = UiTheme.FocusRingSlices;
        _ring.RaycastTarget = false;
        _ring.RectTransform.Stretch(-RingOutset, -RingOutset, -RingOutset, -RingOutset);
    }

    private void RemoveRing()
    {
        if (_ring is { IsDestroyed: false })
        {
            SceneObject.Destroy(_ring.Owner);
        }

        _ring = null;
    }

    private void Release()
    {
        _focused?.OnPointerExit(Focus);
        if (_popup is { Owner.IsDestroyed: false } popup && _focused != null)
        {
            popup.DefaultButton = _default;
        }

        _focused = null;
        RemoveRing();
    }
}
