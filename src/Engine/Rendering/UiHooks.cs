using System.Numerics;

namespace Engine;

/// <summary>
/// The seam through which the UI layer joins the frame without the world half knowing its types:
/// the UI sets these once, the pointer events, the draw pass and the headless host call them.
/// Every hook may be null (a scene without UI).
/// </summary>
public static class UiHooks
{
    /// <summary>The topmost UI object that catches the pointer at a viewport point, or null.</summary>
    public static Func<Vector2, SceneObject?>? Raycast { get; set; }

    /// <summary>Draws every canvas, after the world.</summary>
    public static Action<IRenderer>? Draw { get; set; }

    /// <summary>
    /// The four viewport corners (bottom-left, top-left, top-right, bottom-right) of a UI object's
    /// rectangle, or null when the object is not on a canvas; lets tests aim at UI objects.
    /// </summary>
    public static Func<SceneObject, Vector2[]?>? ScreenCorners { get; set; }

    /// <summary>Maps viewport pixels to canvas units; without it the reference canvas is fitted into the viewport.</summary>
    public static Func<Vector2, Vector2>? ScreenToCanvas { get; set; }
}
