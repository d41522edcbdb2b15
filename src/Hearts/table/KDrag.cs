using System.Numerics;
using Engine;
using kestrel.core;

namespace kestrel.ui.interaction;

public delegate void OnKDragStartEvent(KDrag drag);

public delegate void OnKDragEvent(KDrag drag);

/// <summary>
/// Makes its object draggable with the pointer. While dragged the object ignores pointer events, so the
/// drop reaches the object under it; a drag that nobody accepts puts the object back where it started.
/// </summary>
public sealed class KDrag : KBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Depth of an object while it is dragged.</summary>
    private const float DragZ = 999f;

    private CanvasGroup? _canvasGroup;
    private BoxHitArea? _hitArea;
    private SceneObject? _item;
    private Transform? _initParent;
    private Vector3 _initPosition;
    private Vector3 _newPosition;

    public event OnKDragStartEvent? OnKDragStart;

    public event OnKDragEvent? OnKDrag;

    public bool AllowDrag { get; set; } = true;

    /// <summary>When true at the end of a drag, the drag is undone unless someone accepted the object.</summary>
    public bool OnCancel { get; set; } = true;

    /// <summary>A free slot for the owner's payload; never read here.</summary>
    public object? Data { get; set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        Init();
    }

    public void Init()
    {
        _canvasGroup = Owner.GetComponent<CanvasGroup>() ?? Owner.AddComponent<CanvasGroup>();
        _hitArea = Owner.GetComponent<BoxHitArea>();
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (!AllowDrag)
        {
            return;
        }

        _item = Owner;
        _initParent = Transform.Parent;
        _initPosition = Transform.Position;
        SetCatchesPointer(false);
        OnKDragStart?.Invoke(this);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!AllowDrag || Camera.Main is not { } camera)
        {
            return;
        }

        var world = camera.ScreenToWorld(e.ScreenPosition);
        _newPosition = new Vector3(world.X, world.Y, DragZ);
        Transform.Position = _newPosition;
        OnKDrag?.Invoke(this);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (OnCancel)
        {
            CancelDrop();
        }
    }

    /// <summary>Undoes a drag nobody accepted; without a drag in progress (one not allowed) nothing moves.</summary>
    public void CancelDrop()
    {
        var dragged = _item != null;
        _item = null;
        if (dragged && Transform.Parent == _initParent)
        {
            Transform.Position = _initPosition;
        }

        SetCatchesPointer(true);
        OnCancel = true;
    }

    /// <summary>Puts the object on <paramref name="newParent"/>'s origin.</summary>
    public void AcceptDrop(Transform newParent)
    {
        var item = _item ?? Owner;
        item.Transform.SetParent(newParent, true);
        item.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The group turns UI raycasts away; a world object's touch area is switched off with it.</summary>
    private void SetCatchesPointer(bool value)
    {
        if (_canvasGroup != null)
        {
            _canvasGroup.BlocksRaycasts = value;
        }

        if (_hitArea != null)
        {
            _hitArea.Enabled = value;
        }
    }
}
