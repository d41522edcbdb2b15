using System.Numerics;

namespace Engine;

/// <summary>Joins the UI to the frame through <see cref="UiHooks"/>: pointer hits, drawing and aiming at UI objects.</summary>
public static class UiSystem
{
    private static readonly Func<Vector2, SceneObject?> RaycastHook = UiRaycaster.Raycast;
    private static readonly Action<IRenderer> DrawHook = UiRenderer.Draw;
    private static readonly Func<SceneObject, Vector2[]?> CornersHook = UiRaycaster.ScreenCorners;
    private static readonly Func<Vector2, Vector2> CanvasHook = UiRaycaster.ScreenToCanvas;

    /// <summary>Sets the hooks; every canvas does it when it wakes, so a scene with UI always has them.</summary>
    public static void Install()
    {
        UiHooks.Raycast = RaycastHook;
        UiHooks.Draw = DrawHook;
        UiHooks.ScreenCorners = CornersHook;
        UiHooks.ScreenToCanvas = CanvasHook;
    }
}
