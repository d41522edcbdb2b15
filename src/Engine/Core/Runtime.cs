namespace Engine;

/// <summary>
/// The engine's world: every scene object, the component life cycle and the frame loop.
/// One runtime is current at a time; hosts and tests create it with <see cref="Create"/>.
/// Frame order: input, pending starts, updates, timed sequences and repeating calls, tweens,
/// deferred destroys, scene switch. Drawing follows, done by the host.
/// </summary>
public sealed partial class Runtime
{
    private static Runtime? _current;

    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _components = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<Component> _updateSnapshot = [];

    private Runtime(int seed)
    {
        Random = new GameRandom(seed);
        Scheduler = new Scheduler();
        Scenes = new SceneRegistry(this);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime has been created.");

    public static bool HasCurrent => _current != null;

    public Clock Time { get; } = new();

    public GameRandom Random { get; }

    public SceneRegistry Scenes { get; }

    internal Scheduler Scheduler { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Number of live components; a diagnostic for tests and benchmarks.</summary>
    public int ComponentCount => _components.Count;

    public int ActiveSequenceCount => Scheduler.ActiveCount;

    /// <summary>Replaces the current runtime with a new, empty one.</summary>
    public static Runtime Create(int seed = 0)
    {
        _current = new Runtime(seed);
        _current.OnCreated();
        return _current;
    }

    partial void OnCreated();

    partial void TickInput();

    partial void TickTweens();

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> unscaled seconds.</summary>
    public void Tick(float deltaSeconds)
    {
        Time.Advance(deltaSeconds);
        TickInput();
        RunPendingStarts();
        RunUpdates();
        Scheduler.Tick(Time);
        TickTweens();
        FlushDestroys();
        Scenes.SwitchIfRequested();
    }

    private void RunPendingStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        var batch = _pendingStart.ToArray();
        _pendingStart.Clear();
        foreach (var c in batch)
        {
            if (c.Started || c.IsDestroyed)
            {
                continue;
            }

            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            c.Started = true;
            Guard(c, "Start", c.Start);
        }
    }

    private void RunUpdates()
    {
        _updateSnapshot.Clear();
        _updateSnapshot.AddRange(_components);
        foreach (var c in _updateSnapshot)
        {
            if (c.Started && c.IsActiveAndEnabled)
            {
                Guard(c, "Update", c.Update);
            }
        }
    }

    private static void Guard(Component c, string hook, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"Exception in {c.GetType().Name}.{hook} on '{c.Owner.Name}': {e}");
            if (ThrowOnComponentException)
            {
                throw;
            }
        }
    }

    /// <summary>Tests turn this on so that a failing hook fails the test instead of only logging.</summary>
    public static bool ThrowOnComponentException { get; set; }

    internal void Register(SceneObject obj) => _roots.Add(obj);

    internal void AddRoot(SceneObject obj)
    {
        if (!_roots.Contains(obj))
        {
            _roots.Add(obj);
        }
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    internal void SetRootIndex(SceneObject obj, int index)
    {
        _roots.Remove(obj);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    internal void OnComponentAdded(Component c)
    {
        _components.Add(c);
        if (c.Owner.ActiveInHierarchy)
        {
            Activate(c);
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (!c.Awoken || !c.Owner.ActiveInHierarchy || c.IsDestroyed)
        {
            return;
        }

        if (c.Enabled)
        {
            EnableComponent(c);
        }
        else if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Guard(c, "OnDisable", c.OnDisable);
        }
    }

    internal void OnHierarchyActiveChanged(SceneObject obj, bool active)
    {
        foreach (var c in obj.Components.ToArray())
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            if (active)
            {
                Activate(c);
            }
            else if (c.EnabledCalled)
            {
                c.EnabledCalled = false;
                Guard(c, "OnDisable", c.OnDisable);
            }
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            if (child.Owner.ActiveSelf)
            {
                OnHierarchyActiveChanged(child.Owner, active);
            }
        }
    }

    private void Activate(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            Guard(c, "Awake", c.Awake);
            if (c.IsDestroyed || !c.Owner.ActiveInHierarchy)
            {
                return;
            }
        }

        if (c.Enabled)
        {
            EnableComponent(c);
        }
    }

    private void EnableComponent(Component c)
    {
        if (c.EnabledCalled)
        {
            return;
        }

        c.EnabledCalled = true;
        Guard(c, "OnEnable", c.OnEnable);
        if (!c.Started)
        {
            _pendingStart.Add(c);
        }
    }

    internal void QueueDestroy(SceneObject obj)
    {
        if (!_destroyQueue.Contains(obj))
        {
            _destroyQueue.Add(obj);
        }
    }

    internal void QueueDestroy(Component c)
    {
        if (!_componentDestroyQueue.Contains(c))
        {
            _componentDestroyQueue.Add(c);
        }
    }

    /// <summary>Destroys everything queued this frame; objects destroyed by OnDestroy go in the same pass.</summary>
    internal void FlushDestroys()
    {
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            var components = _componentDestroyQueue.ToArray();
            _componentDestroyQueue.Clear();
            foreach (var c in components)
            {
                DestroyComponent(c);
            }

            var objects = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var obj in objects)
            {
                DestroyNow(obj);
            }
        }
    }

    /// <summary>Destroys an object and its subtree at once (used by scene loading and the destroy pass).</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            DestroyNow(child.Owner);
        }

        foreach (var c in obj.Components.ToArray())
        {
            DestroyComponent(c);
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

        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Guard(c, "OnDisable", c.OnDisable);
        }

        c.IsDestroyed = true;
        Scheduler.Forget(c);
        if (c.Awoken)
        {
            Guard(c, "OnDestroy", c.OnDestroy);
        }

        c.Owner.RemoveComponent(c);
        _components.Remove(c);
    }

    /// <summary>Destroys every root object that is not kept across loads.</summary>
    internal void DestroySceneObjects()
    {
        foreach (var root in _roots.ToArray())
        {
            if (!root.IsPersistent)
            {
                DestroyNow(root);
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
