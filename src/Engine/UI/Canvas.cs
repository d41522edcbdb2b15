using System.Numerics;

namespace Engine;

/// <summary>
/// The root of a UI tree, drawn after every world sprite. Its area holds the reference area of the
/// layout shape (1080 x 1920 canvas units in portrait, 1920 x 1440 in landscape; y up) whole, scaled
/// as large as the viewport allows, and extends past it to fill the viewport (exactly 1080 x 1920 on a
/// 9:16 portrait viewport). Canvases draw in <see cref="SortingOrder"/>, lowest first; equal orders
/// draw in the order they were enabled. A canvas inside another canvas's tree is an ordinary part of
/// that tree.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>
    /// The landscape reference area: 4:3, the narrowest landscape the compositions are made for, and low
    /// enough that a popup of the portrait's size reads well on a landscape screen.
    /// </summary>
    public const float LandscapeReferenceWidth = 1920f;
    public const float LandscapeReferenceHeight = 1440f;

    /// <summary>A sprite of this many pixels per unit shows one texture pixel per canvas unit; one of 200 shows two per unit.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    /// <summary>Viewport pixels per canvas unit.</summary>
    public static float ScaleFactor => Runtime.Current.Screen.CanvasScale;

    /// <summary>The area of every canvas in canvas units: the shape's reference area and the viewport's extra length along one side.</summary>
    public static Vector2 CanvasSize => Runtime.Current.Screen.CanvasSize;

    /// <summary>The area a shape's compositions are made for; the canvas always holds it whole.</summary>
    public static Vector2 ReferenceSize(LayoutShape shape) => shape == LayoutShape.Landscape
        ? new Vector2(LandscapeReferenceWidth, LandscapeReferenceHeight)
        : new Vector2(ReferenceWidth, ReferenceHeight);

    public int SortingOrder
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Owner.Runtime.Versions.Touched();
            }
        }
    }

    public RectTransform RectTransform => RectTransform.On(Transform) ?? RectTransform.Of(Owner);

    /// <summary>True when no ancestor carries a canvas.</summary>
    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                var canvas = RectTransform.On(t) is { } rt ? rt.CanvasPart : t.Owner.GetComponent<Canvas>();
                if (canvas != null)
                {
                    return false;
                }
            }

            return true;
        }
    }

    protected internal override void Awake()
    {
        // A canvas's own Transform is the origin of UI space: its centre.
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = 0;
        Transform.LocalScale = Vector3.One;
        RectTransform.SetAnchors(Vector2.Zero, Vector2.One).SetPivot(new Vector2(0.5f, 0.5f)).SetSize(0, 0);
    }

    protected internal override void OnEnable() => Owner.Runtime.Canvases.Add(this);

    protected internal override void OnDisable() => Owner.Runtime.Canvases.Remove(this);

    protected internal override void OnDestroy() => Owner.Runtime.Canvases.Remove(this);
}
