using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The component life cycle: awake on first activation, enable and disable, start before the first update.</summary>
public sealed partial class Runtime
{
    private readonly List<Component> _components = [];

    // Only the started, active and enabled components whose class has an Update are walked each frame.
    private readonly UpdateList _updates = new();
    private List<Component> _pendingStart = [];
    private List<Component> _startBatch = [];

    // While the updates run, destroyed components stay in the lists (they are skipped) and leave at the next flush.
    private bool _updating;

    /// <summary>Calls one hook of a component, unless its class leaves it empty; a throwing hook is logged and never stops the frame.</summary>
    // The check is kept apart from the guarded call so that it is inlined: most components have few hooks of their own.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Call(Component c, Hooks hook)
    {
        if ((c.OwnHooks & hook) != 0)
        {
            CallOwn(c, hook);
        }
    }

    private static void CallOwn(Component c, Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Awake:
                    c.Awake();
                    break;
                case Hooks.OnEnable:
                    c.OnEnable();
                    break;
                case Hooks.Start:
                    c.Start();
                    break;
                case Hooks.OnDisable:
                    c.OnDisable();
                    break;
                default:
                    c.OnDestroy();
                    break;
            }
        }
        catch (Exception e)
        {
            if (ReportFailure($"{c.GetType().Name}.{hook} on '{c.Owner.Name}'", e))
            {
                throw;
            }
        }
    }

    private void RunPendingStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        // Components enabled by a Start go into the fresh list and start next frame.
        (_startBatch, _pendingStart) = (_pendingStart, _startBatch);
        foreach (var c in _startBatch)
        {
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.Started = true;
                if (c.EnabledCalled)
                {
                    _updates.Join(c);
                }

                Call(c, Hooks.Start);
            }
        }

        _startBatch.Clear();
    }

    private void RunUpdates()
    {
        _updating = true;
        try
        {
            _updates.Run();
        }
        finally
        {
            _updating = false;
        }
    }

    internal void OnComponentAdded(Component c)
    {
        _components.Add(c);
        _updates.Register(c);
        Track(c);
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
        else
        {
            DisableComponent(c);
        }
    }

    internal void OnHierarchyActiveChanged(SceneObject obj, bool active)
    {
        if (active)
        {
            ActivateTree(obj);
        }
        else
        {
            DeactivateTree(obj);
        }
    }

    // Hooks may add or remove components and children, so both walks go by index over what is there now.
    private void ActivateTree(SceneObject obj)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];

            // One awake already that is switched off, or enabled already, has nothing to do.
            if (!c.IsDestroyed && (!c.Awoken || (c.Enabled && !c.EnabledCalled)))
            {
                Activate(c);
            }
        }

        var children = obj.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveInHierarchy)
            {
                ActivateTree(child);
            }
        }
    }

    private void DeactivateTree(SceneObject obj)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.EnabledCalled && !c.IsDestroyed)
            {
                DisableComponent(c);
            }
        }

        var children = obj.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf && !child.ActiveInHierarchy)
            {
                DeactivateTree(child);
            }
        }
    }

    private void Activate(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            Call(c, Hooks.Awake);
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
        if (c.Started)
        {
            _updates.Join(c);
        }

        Call(c, Hooks.OnEnable);
        if (!c.Started)
        {
            _pendingStart.Add(c);
        }
    }

    private void DisableComponent(Component c)
    {
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            _updates.Leave(c);
            Call(c, Hooks.OnDisable);
        }
    }
}
