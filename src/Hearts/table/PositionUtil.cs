using System.Numerics;
using Engine;

/// <summary>Builds a new position from an old one with one or two coordinates replaced; nothing is moved.</summary>
public static class PositionUtil
{
    public static Vector3 SetPosition(Transform node, Vector2 pos) => new(pos, node.Position.Z);

    public static Vector2 SetPosition(RectTransform element, Vector2 pos) => pos;

    public static Vector3 SetPositionX(Transform node, float x) => node.Position with { X = x };

    public static Vector2 SetPositionX(RectTransform element, float x) => element.AnchoredPosition with { X = x };

    public static Vector3 SetPositionY(Transform node, float y) => node.Position with { Y = y };

    public static Vector2 SetPositionY(RectTransform element, float y) => element.AnchoredPosition with { Y = y };
}
