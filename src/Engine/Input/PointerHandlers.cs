using System.Numerics;

namespace Engine;

/// <summary>What a pointer handler learns about the event that reached it.</summary>
public sealed class PointerEventData
{
    /// <summary>Viewport pixels, origin top-left, y down.</summary>
    public Vector2 ScreenPosition { get; init; }

    /// <summary>Canvas units of the reference resolution (1080x1920), origin bottom-left, y up.</summary>
    public Vector2 CanvasPosition { get; init; }

    /// <summary>World units under the main camera.</summary>
    public Vector2 WorldPosition { get; init; }

    /// <summary>Movement since the previous event, in viewport pixels.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Where the press began, in viewport pixels.</summary>
    public Vector2 PressPosition { get; init; }

    public int Button { get; init; }

    /// <summary>Wheel movement, positive away from the user.</summary>
    public float ScrollDelta { get; init; }

    /// <summary>The object the press started on, if any.</summary>
    public SceneObject? PressTarget { get; init; }

    /// <summary>The object being dragged, for drop handlers.</summary>
    public SceneObject? DragTarget { get; init; }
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
