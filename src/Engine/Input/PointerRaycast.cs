using System.Numerics;

namespace Engine;

/// <summary>What the pointer hits at a viewport point: the UI catches it first, then the world under the main camera.</summary>
internal static class PointerRaycast
{
    public static SceneObject? Raycast(Vector2 viewportPx)
    {
        var ui = UiHooks.Raycast?.Invoke(viewportPx);
        if (ui != null)
        {
            return ui;
        }

        var camera = Camera.Main;
        if (camera == null)
        {
            return null;
        }

        var world = camera.ScreenToWorld(viewportPx);
        return WorldRaycaster.Raycast(new Vector2(world.X, world.Y));
    }
}
