namespace Engine;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>The tints a control gives its target graphic in each state; multiplied into the graphic's colour.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static ColorBlock Default => new(
        Color.White,
        new Color(0.9f, 0.9f, 0.9f),
        new Color(0.72f, 0.72f, 0.72f),
        new Color(0.62f, 0.62f, 0.62f, 0.6f));

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>
/// A control the pointer works: it tracks hover and press and tints its <see cref="TargetGraphic"/>
/// for the normal, highlighted (hovered), pressed and disabled states. It is interactable when its
/// own flag is set and no canvas group above it says otherwise.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private bool _hovered;
    private bool _pressed;
    private Graphic? _targetGraphic;

    /// <summary>The graphic that shows the state; by default the graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ??= Owner.GetComponent<Graphic>();
        set
        {
            if (_targetGraphic != null && _targetGraphic != value)
            {
                _targetGraphic.StateTint = Color.White;
            }

            _targetGraphic = value;
            ApplyState();
        }
    }

    public ColorBlock Colors
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
            {
                ApplyState();
            }
        }
    } = ColorBlock.Default;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyState();
        }
    }

    public RectTransform RectTransform => RectTransform.Of(Owner);

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : _pressed && _hovered ? SelectionState.Pressed
        : _hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>True when the control and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => _interactable && GroupsAllow();

    /// <summary>True between a press on this control and its release.</summary>
    protected bool IsPressed => _pressed;

    public virtual void OnPointerEnter(PointerEventData e)
    {
        _hovered = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        _hovered = false;
        ApplyState();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.Button == 0 && IsInteractable())
        {
            _pressed = true;
            _hovered = true;
            ApplyState();
        }
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (e.Button == 0)
        {
            _pressed = false;
            ApplyState();
        }
    }

    protected internal override void Start() => ApplyState();

    /// <summary>Groups above may change without telling the control, so the tint follows them each frame.</summary>
    protected internal override void Update() => ApplyState();

    protected internal override void OnDisable()
    {
        // A control hidden while hovered or pressed comes back in its normal state.
        _hovered = false;
        _pressed = false;
        ApplyState();
    }

    private bool GroupsAllow() => CanvasGroup.InteractableAt(Owner);

    private void ApplyState()
    {
        if (TargetGraphic is { } graphic)
        {
            graphic.StateTint = Colors.For(State);
        }
    }
}
