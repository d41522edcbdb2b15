/*
 * Holds a control's data and visibility, leaving subclasses to react through the OnSetData and
 * OnInit hooks.
 */
using kestrel.core;

namespace kestrel.ui.controls;

/// <summary>A small screen control with a data record and a visibility flag.</summary>
public abstract class KControl : KBehaviour
{
    private object? _data;
    private bool _visible;

    public object? Data => _data;

    public bool Visible => _visible;

    public void SetData(object? data)
    {
        // Stored before the hook runs, so an override that reads Data sees the new record, or
        // null.
        _data = data;
        OnSetData(data);
    }

    public void Init() => OnInit();

    public void SetVisible(bool visible)
    {
        _visible = visible;
        Owner.SetActive(visible);
    }

    protected virtual void OnSetData(object? data)
    {
    }

    protected virtual void OnInit()
    {
    }
}
