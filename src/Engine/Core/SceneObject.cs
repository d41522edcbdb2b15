using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A node of the scene: a name, an active flag, a transform and components.
/// Objects are owned by the runtime; destroying one is deferred to the end of the frame.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    // Whether every ancestor is active; kept up to date by SetActive and SetParent, so that the
    // question asked most often in a frame does not walk up the tree.
    private bool _ancestorsActive = true;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Runtime = Runtime.Current;
        InstanceId = Runtime.NextObjectId++;
        Transform = new Transform(this);
        Runtime.Register(this);
        if (parent != null)
        {
            Transform.SetParent(parent.Transform, false);
        }
    }

    public string Name { get; set; }

    public int InstanceId { get; }

    /// <summary>The runtime the object was made in, which owns it.</summary>
    internal Runtime Runtime { get; }

    public Transform Transform { get; }

    /// <summary>True once Destroy has been called on this object or an ancestor.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept alive across scene loads.</summary>
    public bool IsPersistent { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    // Asked in nearly every pass and hook; large callers would otherwise run out of inlining budget before it.
    public bool ActiveInHierarchy
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _activeSelf && _ancestorsActive && !IsDestroyed;
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components as the list itself, for the engine's passes: no interface calls per element.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>Counts the components added and removed, so that look-ups of them can be kept until it moves.</summary>
    internal int ComponentsVersion { get; private set; }

    // Most calls change nothing (a card shown that is shown already), so that check is kept small enough to inline.
    public void SetActive(bool value)
    {
        if (_activeSelf != value)
        {
            Switch(value);
        }
    }

    private void Switch(bool value)
    {
        var before = ActiveInHierarchy;
        _activeSelf = value;
        Runtime.Versions.Bump(Transform.InUi);

        var after = ActiveInHierarchy;
        if (before != after)
        {
            PassActiveToChildren(after);
            Runtime.OnHierarchyActiveChanged(this, after);
        }
    }

    /// <summary>Takes the new parent's state after a move to another parent, and hands a change down the subtree.</summary>
    internal void RefreshAncestorsActive()
    {
        var before = ActiveInHierarchy;
        _ancestorsActive = Transform.Parent?.Owner.ActiveInHierarchy ?? true;
        var after = ActiveInHierarchy;
        if (after != before)
        {
            PassActiveToChildren(after);
        }
    }

    // A child whose own flag is on (and that is not destroyed) changes with its parent, so its children do too.
    private void PassActiveToChildren(bool active)
    {
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child._ancestorsActive != active)
            {
                child._ancestorsActive = active;
                if (child._activeSelf && !child.IsDestroyed)
                {
                    child.PassActiveToChildren(active);
                }
            }
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached)
        {
            throw new InvalidOperationException("The component already belongs to an object.");
        }

        component.Attach(this);
        _components.Add(component);
        ComponentsVersion++;
        if (component is RectTransform rect)
        {
            Transform.InUi = true;
            Transform.UiRect ??= rect;
        }

        TellRectsOfChange();

        Runtime.Versions.Bump(Transform.InUi);
        Runtime.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        var components = CollectionsMarshal.AsSpan(_components);

        // A sealed class matches by its exact type, which is much cheaper to test than a cast; each type
        // has one Type object, so the test compares references.
        if (SealedType<T>.Value is { } exact)
        {
            foreach (var c in components)
            {
                if (ReferenceEquals(c.ExactType, exact) && !c.IsDestroyed)
                {
                    return Unsafe.As<T>(c);
                }
            }

            return null;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of type T on this object or any descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in Transform.ChildList)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            yield break;
        }

        foreach (var c in GetComponents<T>())
        {
            yield return c;
        }

        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var c in child.Owner.GetComponentsInChildren<T>(includeInactive))
            {
                yield return c;
            }
        }
    }

    /// <summary>Finds a descendant by a slash-separated path of names ("Panel/Title").</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.Transform.Children.Select(t => t.Owner).FirstOrDefault(o => o.Name == part);
            if (current == null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>
    /// Marks a component of this object destroyed. It stays on the object through its OnDestroy, but the
    /// look-ups kept of the components (the UI rectangle and its parts) pass over it from now on.
    /// </summary>
    internal void MarkDestroyed(Component component)
    {
        component.IsDestroyed = true;
        ComponentsVersion++;
        if (component == Transform.UiRect)
        {
            Transform.UiRect = GetComponent<RectTransform>();
        }

        TellRectsOfChange();
    }

    internal void RemoveComponent(Component component)
    {
        _components.RemoveSame(component);
        ComponentsVersion++;
        TellRectsOfChange();
        Runtime.Versions.Bump(Transform.InUi);
    }

    // The UI rectangles of an object keep look-ups of its other components.
    private void TellRectsOfChange()
    {
        if (!Transform.InUi)
        {
            return;
        }

        foreach (var c in CollectionsMarshal.AsSpan(_components))
        {
            if (c is RectTransform rect)
            {
                rect.PartsChanged();
            }
        }
    }

    /// <summary>Marks the object, its children and their components destroyed at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj != null && !obj.IsDestroyed)
        {
            obj.Runtime.QueueDestroy(obj);
        }
    }

    /// <summary>Keeps a root object alive when another scene is loaded.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        obj.Transform.SetParent(null, true);
        obj.IsPersistent = true;
    }

    /// <summary>True when the reference is null or the object has been destroyed.</summary>
    public static bool IsNullOrDestroyed(SceneObject? obj) => obj == null || obj.IsDestroyed;

    public override string ToString() => $"{Name}#{InstanceId}";

    private static class SealedType<T>
    {
        public static readonly Type? Value = typeof(T).IsSealed ? typeof(T) : null;
    }
}
