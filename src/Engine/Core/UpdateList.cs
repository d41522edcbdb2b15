namespace Engine;

/// <summary>
/// The components whose Update runs each frame: those with an Update of their own that have started and
/// are active and enabled, in the order they were added. They join and leave as they are switched, so a
/// frame visits only the components it calls.
/// </summary>
internal sealed class UpdateList
{
    private readonly OrderedLiveList<Component> _live = new();
    private long _nextOrder;

    /// <summary>Gives a component whose class has an Update its place in the order.</summary>
    public void Register(Component c)
    {
        if ((c.OwnHooks & Hooks.Update) != 0)
        {
            c.UpdateOrder = _nextOrder++;
        }
    }

    public void Join(Component c)
    {
        if (c.UpdateOrder < 0 || c.InUpdateList)
        {
            return;
        }

        c.InUpdateList = true;
        _live.Join(c, c.UpdateOrder);
    }

    public void Leave(Component c)
    {
        if (!c.InUpdateList)
        {
            return;
        }

        c.InUpdateList = false;
        _live.Leave(c, c.UpdateOrder);
    }

    /// <summary>
    /// Calls each Update once, in order. One switched on by an earlier one in the same pass is called
    /// after it; one switched off before its turn is not.
    /// </summary>
    public void Run()
    {
        var items = _live.Items;
        var changes = _live.Changes;
        for (var i = 0; i < items.Count; i++)
        {
            var c = items[i];
            Call(c);
            if (changes != _live.Changes)
            {
                changes = _live.Changes;
                i = _live.IndexAfter(c.UpdateOrder) - 1;
            }
        }
    }

    private static void Call(Component c)
    {
        try
        {
            c.Update();
        }
        catch (Exception e)
        {
            if (Runtime.ReportFailure($"{c.GetType().Name}.Update on '{c.Owner.Name}'", e))
            {
                throw;
            }
        }
    }
}
