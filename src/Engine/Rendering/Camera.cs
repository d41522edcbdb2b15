using System.Numerics;

namespace Engine;

/// <summary>
/// An orthographic camera looking at its transform's x and y. <see cref="OrthographicSize"/> is half
/// the visible height in world units; the width follows the viewport's aspect. With
/// <see cref="CanvasUnitsPerWorldUnit"/> set, the view follows the UI canvas instead, so that world and
/// canvas keep one scale in every shape and size. World y is up, viewport y is down.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera enabled most recently, or null.</summary>
    public static Camera? Main
    {
        get
        {
            if (!Runtime.HasCurrent)
            {
                return null;
            }

            var cameras = Runtime.Current.Cameras;
            return cameras.Count == 0 ? null : cameras[^1];
        }
    }

    /// <summary>Half the visible height in world units: the value set, or the canvas's when the camera follows it.</summary>
    public float OrthographicSize
    {
        get => CanvasUnitsPerWorldUnit is { } units ? Canvas.CanvasSize.Y / (2f * units) : field;
        set;
    } = 8f;

    /// <summary>When set, the camera shows the canvas's area at this many canvas units to a world unit.</summary>
    public float? CanvasUnitsPerWorldUnit { get; set; }

    /// <summary>The visible area in world units.</summary>
    public Vector2 ViewSize
    {
        get
        {
            var height = 2f * OrthographicSize;
            return new Vector2(height * Screen.Width / Screen.Height, height);
        }
    }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Viewport pixels per world unit at the current screen size.</summary>
    public float PixelsPerUnit => PixelsPerUnitAt(Screen.Size);

    /// <summary>The world point under a viewport point, on the plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 viewportPx) => ScreenToWorld(viewportPx, Screen.Size);

    /// <summary>The viewport point at which a world point is drawn.</summary>
    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world, Screen.Size);

    internal Vector3 ScreenToWorld(Vector2 viewportPx, Vector2 viewport)
    {
        var ppu = PixelsPerUnitAt(viewport);
        var eye = Transform.Position;
        return new Vector3(
            eye.X + ((viewportPx.X - (viewport.X / 2)) / ppu),
            eye.Y - ((viewportPx.Y - (viewport.Y / 2)) / ppu),
            0f);
    }

    internal Vector2 WorldToScreen(Vector3 world, Vector2 viewport)
    {
        var ppu = PixelsPerUnitAt(viewport);
        var eye = Transform.Position;
        return new Vector2(
            (viewport.X / 2) + ((world.X - eye.X) * ppu),
            (viewport.Y / 2) - ((world.Y - eye.Y) * ppu));
    }

    private float PixelsPerUnitAt(Vector2 viewport) => viewport.Y / (2f * Math.Max(OrthographicSize, 1e-4f));

    protected internal override void OnEnable()
    {
        var cameras = Runtime.Current.Cameras;
        cameras.Remove(this);
        cameras.Add(this);
    }

    protected internal override void OnDisable() => Runtime.Current.Cameras.Remove(this);
}
