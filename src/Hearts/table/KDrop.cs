using Engine;
using kestrel.core;

namespace kestrel.ui.interaction;

public delegate void OnKDropEvent(KDrop drop, KDrag drag);

/// <summary>Turns its object into a target for draggable objects; a drop is reported through <see cref="OnKDrop"/>.</summary>
public sealed class KDrop : KBehaviour, IDropHandler
{
    private KDrag? _drag;

    public event OnKDropEvent? OnKDrop;

    /// <summary>Where the scene wants accepted objects to go; never read here.</summary>
    public SceneObject? DropContainer { get; set; }

    public KDrag? LastDrag => _drag;

    public void OnDrop(PointerEventData e)
    {
        if (e.DragTarget?.GetComponent<KDrag>() is not { } drag)
        {
            return;
        }

        _drag = drag;
        drag.OnCancel = true;
        OnKDrop?.Invoke(this, drag);
    }
}
