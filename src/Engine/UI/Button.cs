namespace Engine;

/// <summary>A control that raises <see cref="OnClick"/> when pressed and released over it while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private bool _pressStarted;

    public event Action? OnClick;

    /// <summary>Removes every click listener.</summary>
    public void ClearOnClick() => OnClick = null;

    /// <summary>Clicks the button from code, as a pointer would; nothing happens when it is not interactable.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick?.Invoke();
        }
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        _pressStarted = IsPressed;
    }

    public void OnPointerClick(PointerEventData e)
    {
        // Only a release that ends a press made on this button counts.
        if (e.Button != 0 || !_pressStarted)
        {
            return;
        }

        _pressStarted = false;
        Click();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _pressStarted = false;
    }
}
