using System.Numerics;

namespace Engine;

/// <summary>
/// What a pointer handler learns about the event that reached it. The engine fills one instance again
/// for each event, so a handler reads it while it is called and keeps the values it needs, not the instance.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Viewport pixels, origin top-left, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Canvas units of the reference resolution (1080x1920), origin bottom-left, y up.</summary>
    public Vector2 CanvasPosition { get; internal set; }

    /// <summary>World units under the main camera.</summary>
    public Vector2 WorldPosition { get; internal set; }

    /// <summary>Movement since the previous event, in viewport pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began, in viewport pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    public int Button { get; internal set; }

    /// <summary>Wheel movement, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object the press started on, if any.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object being dragged, for drop handlers.</summary>
    public SceneObject? DragTarget { get; internal set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>A press and release on the same object without a drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}

/// <summary>Receives the dragged object released over this one.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEventData e);
}

public interface IScrollHandler
{
    void OnScroll(PointerEventData e);
}
