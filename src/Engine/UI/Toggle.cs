namespace Engine;

/// <summary>
/// A control with an on/off state that a click flips. Its <see cref="Graphic"/> (the check mark)
/// is shown only while it is on. In a <see cref="ToggleGroup"/> at most one toggle is on, and
/// unless the group allows it, the one that is on cannot be turned off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private bool _pressStarted;
    private Graphic? _graphic;
    private ToggleGroup? _group;

    public event Action<bool>? OnValueChanged;

    /// <summary>The graphic shown while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowGraphic();
        }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
            {
                return;
            }

            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
            {
                _group?.TurnOthersOff(this, true);
            }
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>Changes the state without raising <see cref="OnValueChanged"/> (the group still turns the others off, silently).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void ClearOnValueChanged() => OnValueChanged = null;

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        _pressStarted = IsPressed;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != 0 || !_pressStarted)
        {
            return;
        }

        _pressStarted = false;
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !_isOn;
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _pressStarted = false;
    }

    protected internal override void OnDestroy() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (!value && _isOn && _group is { AllowSwitchOff: false } && _group.OnCount() == 1)
        {
            return;
        }

        if (value == _isOn)
        {
            return;
        }

        _isOn = value;
        ShowGraphic();
        if (value)
        {
            _group?.TurnOthersOff(this, notify);
        }

        if (notify)
        {
            OnValueChanged?.Invoke(value);
        }
    }

    private void ShowGraphic()
    {
        if (_graphic != null)
        {
            _graphic.Enabled = _isOn;
        }
    }
}
