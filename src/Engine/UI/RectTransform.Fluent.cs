using System.Numerics;

namespace Engine;

/// <summary>Chainable setters that screens built in code read well with.</summary>
public sealed partial class RectTransform
{
    public RectTransform SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        WriteLocalPosition();
        return this;
    }

    /// <summary>Anchors and pivot at one point of the parent, e.g. (0.5, 1) for the top centre.</summary>
    public RectTransform SetAnchor(Vector2 point)
    {
        _anchorMin = point;
        _anchorMax = point;
        _pivot = point;
        WriteLocalPosition();
        return this;
    }

    public RectTransform SetAnchor(TextAnchor anchor) => SetAnchor(anchor.ToFraction());

    public RectTransform SetPivot(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public RectTransform SetPosition(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Sets the size; with anchors apart, the size along that axis follows the parent and this adds to it.</summary>
    public RectTransform SetSize(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent, inset by the given distances from each edge.</summary>
    public RectTransform Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Spans the parent's width at the given height, anchored to its top, bottom or middle by <paramref name="y"/> (0..1).</summary>
    public RectTransform StretchHorizontally(float y, float height, float left = 0, float right = 0)
    {
        _anchorMin = new Vector2(0, y);
        _anchorMax = new Vector2(1, y);
        _pivot = new Vector2(0.5f, y);
        SetOffsets(new Vector2(left, -y * height), new Vector2(-right, (1 - y) * height));
        return this;
    }

    /// <summary>Spans the parent's height at the given width, anchored to its left, right or centre by <paramref name="x"/> (0..1).</summary>
    public RectTransform StretchVertically(float x, float width, float top = 0, float bottom = 0)
    {
        _anchorMin = new Vector2(x, 0);
        _anchorMax = new Vector2(x, 1);
        _pivot = new Vector2(x, 0.5f);
        SetOffsets(new Vector2(-x * width, bottom), new Vector2((1 - x) * width, -top));
        return this;
    }

    /// <summary>Anchors and pivot at one point of the parent, then position and size: the usual fixed-size element.</summary>
    public RectTransform Place(TextAnchor anchor, float x, float y, float width, float height)
    {
        _anchorMin = _anchorMax = _pivot = anchor.ToFraction();
        _anchoredPosition = new Vector2(x, y);
        _sizeDelta = new Vector2(width, height);
        WriteLocalPosition();
        return this;
    }
}
