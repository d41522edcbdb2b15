using System.Numerics;

namespace Engine;

public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine slices: fixed corners, edges stretched along one axis, the centre along both.</summary>
    Sliced,

    /// <summary>A horizontal part of the sprite, <see cref="Image.FillAmount"/> of its width.</summary>
    Filled,
}

public enum FillOrigin
{
    Left,
    Right,
}

/// <summary>Draws a sprite, or a solid colour without one, over its rectangle.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images), centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The 9-slice borders in texture pixels.</summary>
    public RectOffset Border { get; set; }

    /// <summary>Multiplies the size of the 9-slice borders: 2 draws the corners twice as large.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Whether a sliced image draws its centre.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public FillOrigin FillOrigin { get; set; }

    internal override void Draw(IRenderer renderer, in UiDrawContext context)
    {
        var color = DrawColor(context.Alpha);
        if (color.A <= 0)
        {
            return;
        }

        var texture = Sprite?.Texture;
        var source = Sprite?.Rect ?? default;
        var rect = PreserveAspect && Type != ImageType.Sliced ? FitAspect(context.Rect) : context.Rect;
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null:
                DrawSliced(renderer, context, rect, source, color);
                break;
            case ImageType.Filled:
                DrawFilled(renderer, context, rect, texture, source, color);
                break;
            default:
                context.DrawRect(renderer, rect, texture, source, color);
                break;
        }
    }

    private Rect FitAspect(Rect rect)
    {
        if (Sprite == null || Sprite.Rect.Width <= 0 || Sprite.Rect.Height <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return rect;
        }

        var aspect = Sprite.Rect.Width / Sprite.Rect.Height;
        var width = Math.Min(rect.Width, rect.Height * aspect);
        var height = width / aspect;
        return new Rect(rect.X + ((rect.Width - width) / 2), rect.Y + ((rect.Height - height) / 2), width, height);
    }

    private void DrawFilled(IRenderer renderer, in UiDrawContext context, Rect rect, Texture? texture, Rect source, Color color)
    {
        if (_fillAmount <= 0)
        {
            return;
        }

        var width = rect.Width * _fillAmount;
        var sourceWidth = source.Width * _fillAmount;
        var fromLeft = FillOrigin == FillOrigin.Left;
        var part = new Rect(fromLeft ? rect.X : rect.XMax - width, rect.Y, width, rect.Height);
        var sourcePart = new Rect(fromLeft ? source.X : source.XMax - sourceWidth, source.Y, sourceWidth, source.Height);
        context.DrawRect(renderer, part, texture, sourcePart, color);
    }

    private void DrawSliced(IRenderer renderer, in UiDrawContext context, Rect rect, Rect source, Color color)
    {
        var b = Border;
        var scale = CanvasUnitsPerPixel * BorderScale;
        var left = b.Left * scale;
        var right = b.Right * scale;
        var top = b.Top * scale;
        var bottom = b.Bottom * scale;

        // Borders larger than the rectangle shrink in proportion rather than overlap.
        var fitX = left + right > rect.Width && left + right > 0 ? rect.Width / (left + right) : 1f;
        var fitY = top + bottom > rect.Height && top + bottom > 0 ? rect.Height / (top + bottom) : 1f;
        left *= fitX;
        right *= fitX;
        top *= fitY;
        bottom *= fitY;

        Span<float> xs = [rect.X, rect.X + left, rect.XMax - right, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + bottom, rect.YMax - top, rect.YMax];
        Span<float> sx = [source.X, source.X + b.Left, source.XMax - b.Right, source.XMax];

        // Texture rows run top to bottom while local rows run bottom to top.
        Span<float> sy = [source.YMax, source.YMax - b.Bottom, source.Y + b.Top, source.Y];
        var texture = Sprite!.Texture;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if ((row == 1 && col == 1 && !FillCenter) || xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row])
                {
                    continue;
                }

                var part = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                var sourcePart = new Rect(sx[col], sy[row + 1], sx[col + 1] - sx[col], sy[row] - sy[row + 1]);
                context.DrawRect(renderer, part, texture, sourcePart, color);
            }
        }
    }

    /// <summary>The sprite's own size in canvas units (see <see cref="Canvas.ReferencePixelsPerUnit"/>); zero without a sprite.</summary>
    public Vector2 NativeSize => Sprite == null ? Vector2.Zero : new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) * CanvasUnitsPerPixel;

    private float CanvasUnitsPerPixel => Sprite == null || Sprite.PixelsPerUnit <= 0 ? 1f : Canvas.ReferencePixelsPerUnit / Sprite.PixelsPerUnit;
}
