using System.Numerics;

namespace Engine;

/// <summary>
/// What the pointer hits at a viewport point: the UI catches it first, then the world under the main
/// camera. The last answer is kept for the same point while nothing it reads has changed (no change
/// counted by <see cref="SceneVersion.Changes"/>, the same UI, camera and view, the same viewport): the
/// press of a click looks where its move just did, with only hover handlers run between.
/// </summary>
internal static class PointerRaycast
{
    private static bool _held;
    private static Vector2 _heldAt;
    private static long _heldChanges;
    private static Func<Vector2, SceneObject?>? _heldUi;
    private static Camera? _heldCamera;
    private static float _heldView;
    private static Vector2 _heldScreen;
    private static SceneObject? _heldHit;

    public static SceneObject? Raycast(Vector2 viewportPx)
    {
        var ui = UiHooks.Raycast;
        var camera = Camera.Main;
        var view = camera?.OrthographicSize ?? 0f;
        var screen = Screen.Size;
        if (_held && viewportPx == _heldAt && SceneVersion.Changes == _heldChanges && ui == _heldUi && camera == _heldCamera && view == _heldView && screen == _heldScreen)
        {
            return _heldHit;
        }

        var hit = ui?.Invoke(viewportPx) ?? WorldHit(viewportPx, camera);

        // Taken after the cast, whose layout pass may count changes of its own.
        _held = true;
        _heldAt = viewportPx;
        _heldChanges = SceneVersion.Changes;
        _heldUi = ui;
        _heldCamera = camera;
        _heldView = view;
        _heldScreen = screen;
        _heldHit = hit;
        return hit;
    }

    private static SceneObject? WorldHit(Vector2 viewportPx, Camera? camera)
    {
        if (camera == null)
        {
            return null;
        }

        var world = camera.ScreenToWorld(viewportPx);
        return WorldRaycaster.Raycast(new Vector2(world.X, world.Y));
    }
}
