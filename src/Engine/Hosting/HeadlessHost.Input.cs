using System.Numerics;

namespace Engine;

/// <summary>Input injection: each gesture goes through the event queue and takes real frames.</summary>
public sealed partial class HeadlessHost
{
    /// <summary>Sample points of a rectangle (0..1 each way), the centre first, then outwards.</summary>
    private static readonly Vector2[] AimPoints = BuildAimPoints(9);

    /// <summary>Moves the pointer there and runs one frame.</summary>
    public void MovePointer(Vector2 viewportPx)
    {
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, viewportPx));
        Step();
    }

    /// <summary>Presses in one frame and releases in the next, at a viewport point.</summary>
    public void Click(Vector2 viewportPx)
    {
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, viewportPx));
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, viewportPx));
        Step();
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, viewportPx));
        Step();
    }

    /// <summary>Clicks where the main camera shows a world point.</summary>
    public void ClickWorld(Vector3 world) => Click(RequireCamera().WorldToScreen(world));

    /// <summary>
    /// Clicks a visible point of the object through the ordinary hit testing: its centre when nothing
    /// covers it, else the nearest point where the pointer reaches it (a card under the next card of a
    /// fanned hand). True when the click reached the object (or one of its children or parents).
    /// </summary>
    public bool ClickOn(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            throw new InvalidOperationException($"'{target.Name}' has been destroyed and cannot be clicked.");
        }

        var point = FindVisiblePoint(target, AimCorners(target), out var reached);
        Click(point);
        return reached;
    }

    /// <summary>
    /// The viewport point <see cref="ClickOn"/> aims at, for hosts that press through their own input:
    /// <paramref name="reached"/> tells whether the pointer there reaches the object.
    /// </summary>
    public static Vector2 AimAt(SceneObject target, out bool reached) => FindVisiblePoint(target, AimCorners(target), out reached);

    /// <summary>Presses a key in one frame and releases it in the next.</summary>
    public void PressKey(Key key)
    {
        InputEvents.Enqueue(new InputEvent(InputEventKind.KeyDown, Vector2.Zero, Key: key));
        Step();
        InputEvents.Enqueue(new InputEvent(InputEventKind.KeyUp, Vector2.Zero, Key: key));
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="steps"/> frames, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, from));
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, from));
        Step();
        steps = Math.Max(1, steps);
        for (var i = 1; i <= steps; i++)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, i == steps ? to : Vector2.Lerp(from, to, i / (float)steps)));
            Step();
        }

        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, to));
        Step();
    }

    /// <summary>Turns the wheel over a viewport point (positive away from the user) and runs one frame.</summary>
    public void Scroll(Vector2 viewportPx, float delta)
    {
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, viewportPx));
        InputEvents.Enqueue(new InputEvent(InputEventKind.Wheel, viewportPx, Wheel: delta));
        Step();
    }

    private static Camera RequireCamera() =>
        Camera.Main ?? throw new InvalidOperationException("There is no enabled camera to aim through.");

    /// <summary>The corners of what is aimed at in viewport pixels; a value, so that aiming at a card allocates nothing.</summary>
    private readonly record struct Corners(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight);

    private static Corners AimCorners(SceneObject target)
    {
        var area = target.GetComponent<BoxHitArea>();
        if (area != null)
        {
            return WorldCorners(area);
        }

        var ui = UiRaycaster.ScreenCorners(target);
        if (ui != null)
        {
            return new Corners(ui[0], ui[1], ui[2], ui[3]);
        }

        var sprite = target.GetComponent<SpriteRenderer>();
        if (sprite?.Sprite != null)
        {
            var frame = WorldFrame.Of(target.Transform);
            var g = SpriteGeometry.Of(sprite.Sprite, false, false);
            return new Corners(ToScreen(frame.Apply(g.BottomLeft)), ToScreen(frame.Apply(g.TopLeft)), ToScreen(frame.Apply(g.TopRight)), ToScreen(frame.Apply(g.BottomRight)));
        }

        var below = target.GetComponentInChildren<BoxHitArea>();
        return below != null
            ? WorldCorners(below)
            : throw new InvalidOperationException($"'{target.Name}' has no hit area, sprite or UI rectangle to aim at.");
    }

    private static Corners WorldCorners(BoxHitArea area)
    {
        var (bl, tl, tr, br) = area.WorldCorners;
        return new Corners(ToScreen(bl), ToScreen(tl), ToScreen(tr), ToScreen(br));
    }

    private static Vector2 ToScreen(Vector2 world) => RequireCamera().WorldToScreen(new Vector3(world, 0));

    private static Vector2 FindVisiblePoint(SceneObject target, in Corners corners, out bool reached)
    {
        // First a point where the pointer lands on the object or its children, then one where it
        // lands on a parent (a label inside a button), else the centre, whatever covers it.
        foreach (var acceptParents in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var uv in AimPoints)
            {
                var p = Vector2.Lerp(Vector2.Lerp(corners.BottomLeft, corners.BottomRight, uv.X), Vector2.Lerp(corners.TopLeft, corners.TopRight, uv.X), uv.Y);
                var hit = Input.Raycast(p);
                if (hit != null && (IsWithin(hit, target) || (acceptParents && IsWithin(target, hit))))
                {
                    reached = true;
                    return p;
                }
            }
        }

        reached = false;
        return (corners.BottomLeft + corners.TopLeft + corners.TopRight + corners.BottomRight) / 4f;
    }

    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.Owner == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2[] BuildAimPoints(int n)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
            {
                points.Add(new Vector2((i + 0.5f) / n, (j + 0.5f) / n));
            }
        }

        var centre = new Vector2(0.5f, 0.5f);
        return [.. points.OrderBy(p => Vector2.DistanceSquared(p, centre)).ThenBy(p => p.X).ThenBy(p => p.Y)];
    }
}
