using Engine;
using kestrel.core;

namespace kestrel.ui.core;

/// <summary>
/// A part of a screen shown and hidden as a unit, a view or a popup. Its manager hands it the
/// caller's record (<see cref="OnSetData"/>) before it becomes visible (<see cref="OnShow"/>).
/// </summary>
public abstract class KUI : KBehaviour
{
    private KUIRegisterData? _registerData;
    private object? _data;
    private bool _visible;

    /// <summary>The registration it was shown through.</summary>
    public KUIRegisterData? RegisterData => _registerData;

    /// <summary>The record of the latest show.</summary>
    public object? Data => _data;

    public bool Visible => _visible;

    public void Show()
    {
        _visible = true;
        Owner.SetActive(true);
        OnShow();
    }

    public void ShowComplete() => OnShowComplete();

    public void Hide()
    {
        _visible = false;
        Owner.SetActive(false);
        OnHide();
    }

    public void SetRegisterData(KUIRegisterData registerData) => _registerData = registerData;

    public void SetData(object? data)
    {
        _data = data;
        OnSetData(data);
    }

    /// <summary>Attaches the object under <paramref name="parent"/>, keeping its local placement.</summary>
    public void SetParent(SceneObject parent) => Transform.SetParent(parent.Transform, false);

    /// <summary>Shows or hides the object without running any hook.</summary>
    public void SetVisible(bool visible)
    {
        _visible = visible;
        Owner.SetActive(visible);
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnShowComplete()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnSetData(object? data)
    {
    }
}
