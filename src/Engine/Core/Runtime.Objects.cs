namespace Engine;

/// <summary>Root objects, deferred destruction, look-ups, and the per-kind lists the draw and hit passes read.</summary>
public sealed partial class Runtime
{
    private const int MinDestroyedToCompact = 64;

    private readonly List<SceneObject> _roots = [];
    private List<SceneObject> _destroyQueue = [];
    private List<SceneObject> _destroyBatch = [];
    private List<Component> _componentDestroyQueue = [];
    private List<Component> _componentDestroyBatch = [];
    private int _nextSpriteSequence;
    private long _nextHitAreaOrder;

    // Destroyed components still in the lists.
    private int _destroyedComponents;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Sprite renderers in the order they were added; the draw pass sorts them.</summary>
    internal List<SpriteRenderer> SpriteRenderers { get; } = [];

    /// <summary>The enabled hit areas of active objects, in the order they were added.</summary>
    internal OrderedLiveList<BoxHitArea> HitAreas { get; } = new();

    /// <summary>
    /// How many canvas groups not destroyed let the pointer through (one destroyed before it woke stays
    /// counted); while there are none, the world's hit testing looks for no group above a hit area.
    /// </summary>
    internal int PassingGroups { get; set; }

    /// <summary>Enabled cameras, the newest enabled last.</summary>
    internal List<Camera> Cameras { get; } = [];

    private void Track(Component c)
    {
        switch (c)
        {
            case SpriteRenderer s:
                s.Sequence = _nextSpriteSequence++;
                SpriteRenderers.Add(s);
                break;
            case BoxHitArea h:
                h.HitOrder = _nextHitAreaOrder++;
                break;
        }
    }

    internal void Register(SceneObject obj) => _roots.Add(obj);

    /// <summary>
    /// Gives these sprites, in this order, the draw order of sprites added now: the parts of an object
    /// taken back into use (a pooled card), listed as they were added, then stack among their equals as
    /// a newly built one's would.
    /// </summary>
    public void RestackAsNew(ReadOnlySpan<SpriteRenderer> sprites)
    {
        foreach (var s in sprites)
        {
            s.Sequence = _nextSpriteSequence++;
        }
    }

    internal void AddRoot(SceneObject obj)
    {
        if (!_roots.ContainsSame(obj))
        {
            _roots.Add(obj);
        }
    }

    internal void RemoveRoot(SceneObject obj) => _roots.RemoveSame(obj);

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOfSame(obj);

    internal void SetRootIndex(SceneObject obj, int index)
    {
        _roots.RemoveSame(obj);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    internal void QueueDestroy(SceneObject obj)
    {
        if (!_destroyQueue.ContainsSame(obj))
        {
            _destroyQueue.Add(obj);
        }
    }

    internal void QueueDestroy(Component c)
    {
        if (!_componentDestroyQueue.ContainsSame(c))
        {
            _componentDestroyQueue.Add(c);
        }
    }

    /// <summary>Destroys everything queued this frame; objects destroyed by OnDestroy go in the same pass.</summary>
    internal void FlushDestroys()
    {
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            (_componentDestroyBatch, _componentDestroyQueue) = (_componentDestroyQueue, _componentDestroyBatch);
            foreach (var c in _componentDestroyBatch)
            {
                DestroyComponent(c);
            }

            _componentDestroyBatch.Clear();

            (_destroyBatch, _destroyQueue) = (_destroyQueue, _destroyBatch);
            foreach (var obj in _destroyBatch)
            {
                DestroyNow(obj);
            }

            _destroyBatch.Clear();
        }

        RemoveDestroyedComponents();
    }

    /// <summary>
    /// Drops destroyed components from the lists in one pass once a good share of them is destroyed,
    /// instead of one search per component; the lists keep their order, and every reader of them
    /// passes over destroyed components until then.
    /// </summary>
    private void RemoveDestroyedComponents()
    {
        if (_destroyedComponents < Math.Max(MinDestroyedToCompact, _components.Count / 4) || _updating)
        {
            return;
        }

        _components.RemoveAll(c => c.IsDestroyed);
        SpriteRenderers.RemoveAll(c => c.IsDestroyed);
        _destroyedComponents = 0;
    }

    /// <summary>Destroys an object and its subtree at once (used by scene loading and the destroy pass).</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        // Each destroyed child and component leaves its list, so walk from the end.
        var children = obj.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
            {
                DestroyNow(children[i].Owner);
            }
        }

        var components = obj.ComponentList;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (i < components.Count)
            {
                DestroyComponent(components[i]);
            }
        }

        obj.Transform.DetachFromParentForDestroy();
        obj.IsDestroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        DisableComponent(c);
        c.Owner.MarkDestroyed(c);
        _updates.Forget(c);
        Scheduler.Forget(c);
        if (c.Awoken)
        {
            Call(c, Hooks.OnDestroy);
        }

        c.Owner.RemoveComponent(c);
        _destroyedComponents++;
    }

    /// <summary>Destroys every root object that is not kept across loads.</summary>
    internal void DestroySceneObjects()
    {
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            if (i < _roots.Count && !_roots[i].IsPersistent)
            {
                DestroyNow(_roots[i]);
            }
        }

        FlushDestroys();
    }

    /// <summary>Every live object in draw order: roots in order, each followed by its subtree.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var root in _roots.ToArray())
        {
            foreach (var o in Walk(root))
            {
                yield return o;
            }
        }
    }

    private static IEnumerable<SceneObject> Walk(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Transform.Children)
        {
            foreach (var o in Walk(child.Owner))
            {
                yield return o;
            }
        }
    }

    /// <summary>The first live object with this name, anywhere.</summary>
    public SceneObject? FindObject(string name) => AllObjects().FirstOrDefault(o => o.Name == name);

    public IEnumerable<T> FindComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyed).OfType<T>();
}
