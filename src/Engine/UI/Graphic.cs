namespace Engine;

/// <summary>Something a UI object draws: a colour, whether it catches the pointer, and its rectangle.</summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    /// <summary>Tint of the graphic; its alpha is multiplied by every canvas group above it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha alone, for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public virtual bool RaycastTarget { get; set { field = value; Versions.Touched(); } } = true;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(Owner);

    /// <summary>The state colour of a control that uses this graphic; multiplied into <see cref="Color"/>.</summary>
    internal Color StateTint { get; set; } = Color.White;

    protected internal override void Awake() => _ = RectTransform;

    /// <summary>The colour to draw with under a combined group alpha.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>True when nothing is drawn outside the rectangle, so a rectangle out of sight need not be drawn.</summary>
    internal virtual bool StaysInsideRect => true;

    internal abstract void Draw(IRenderer renderer, in UiDrawContext context);
}
