using System.Numerics;

namespace Engine;

/// <summary>
/// A text in its rectangle: font size in canvas units, colour, weight, one of nine alignments,
/// and what happens when it is too large for the box (<see cref="TextOverflow"/>). Texts do not
/// catch the pointer unless <see cref="Graphic.RaycastTarget"/> is turned on, so labels never
/// hide the button under them.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private string _value = string.Empty;
    private float _lastPixelScale = 1f;

    public string Value
    {
        get => _value;
        set => _value = value ?? string.Empty;
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>The smallest size a shrinking text goes down to, in canvas units.</summary>
    public float MinFontSize { get; set; } = 12f;

    public FontWeight Weight { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public TextOverflow Overflow { get; set; } = TextOverflow.Shrink;

    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public override bool RaycastTarget { get; set { field = value; Versions.Touched(); } }

    /// <summary>The font size in canvas units the text was last drawn at, smaller than <see cref="FontSize"/> when shrunk.</summary>
    public float DisplayedFontSize => _layout.SizePixels / _lastPixelScale;

    /// <summary>The lines the text was last drawn as.</summary>
    public IReadOnlyList<string> Lines => _layout.Lines;

    internal override bool StaysInsideRect => Overflow is TextOverflow.Shrink or TextOverflow.Clip;

    internal override void Draw(IRenderer renderer, in UiDrawContext context)
    {
        var color = DrawColor(context.Alpha);
        if (_value.Length == 0 || color.A <= 0)
        {
            return;
        }

        var box = context.ScreenBounds(context.Rect);
        var scale = context.PixelScale;
        if (scale <= 0)
        {
            return;
        }

        _lastPixelScale = scale;
        _layout.Update(renderer, _value, FontSize * scale, MinFontSize * scale, box.Width, box.Height, Overflow, Weight, LineSpacing);

        var clip = Overflow == TextOverflow.Clip;
        if (clip)
        {
            renderer.PushClip(box);
        }

        var align = Alignment.ToFraction();
        var y = box.Y + ((box.Height - _layout.Height) * (1 - align.Y));
        var lines = _layout.Lines;
        var widths = _layout.Widths;
        for (var i = 0; i < lines.Count; i++)
        {
            var x = box.X + ((box.Width - widths[i]) * align.X);
            if (lines[i].Length > 0)
            {
                renderer.DrawText(lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), _layout.SizePixels, color, Weight);
            }

            y += _layout.LineAdvance;
        }

        if (clip)
        {
            renderer.PopClip();
        }
    }
}
