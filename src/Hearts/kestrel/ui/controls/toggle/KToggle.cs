/*
 * Holds a selected and an interactible flag, each changed through a setter that stores the value
 * and then calls a hook for subclasses. Listeners hear only of selection changes, and only on
 * request.
 */
namespace kestrel.ui.controls.toggle;

/// <summary>An on/off control; <see cref="KToggleEvent"/> tells listeners when a change asks to be told.</summary>
public class KToggle : KControl
{
    private bool _selected;
    private bool _interactible = true;

    public event Action<KToggle>? KToggleEvent;

    public bool Selected => _selected;

    public bool Interactible => _interactible;

    /// <summary>
    /// Setting the current value again still runs the hook and, if asked, the event.
    /// </summary>
    public void SetSelected(bool value, bool dispatchEvent)
    {
        _selected = value;
        OnSetSelected(value, dispatchEvent);
        if (dispatchEvent)
        {
            KToggleEvent?.Invoke(this);
        }
    }

    public void SetInteractible(bool value)
    {
        _interactible = value;
        OnSetInteractible(value);
    }

    protected virtual void OnSetSelected(bool value, bool dispatchEvent)
    {
    }

    protected virtual void OnSetInteractible(bool value)
    {
    }
}
