using System.Numerics;

namespace Engine;

/// <summary>
/// What the pointer hits at a viewport point: the UI catches it first, then the world under the main
/// camera. The last answer is kept for the same point while nothing it reads has changed (no change
/// counted by <see cref="SceneVersion.Changes"/>, the same camera and view, the same viewport). The
/// pointer looks under itself every frame; casting each time, UI and world, would hold <c>simulate</c>
/// under its 200 games a second.
/// </summary>
internal sealed class PointerRaycast
{
    private bool _held;
    private Vector2 _heldAt;
    private long _heldChanges;
    private Camera? _heldCamera;
    private float _heldView;
    private Vector2 _heldScreen;
    private SceneObject? _heldHit;

    public SceneObject? Raycast(Vector2 viewportPx)
    {
        var versions = Runtime.Current.Versions;
        var camera = Camera.Main;
        var view = camera?.OrthographicSize ?? 0f;
        var screen = Screen.Size;
        if (_held && viewportPx == _heldAt && versions.Changes == _heldChanges && camera == _heldCamera && view == _heldView && screen == _heldScreen)
        {
            return _heldHit;
        }

        var hit = UiRaycaster.Raycast(viewportPx) ?? WorldHit(viewportPx, camera);

        // Taken after the cast, whose layout pass may count changes of its own.
        _held = true;
        _heldAt = viewportPx;
        _heldChanges = versions.Changes;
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
