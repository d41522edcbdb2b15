namespace Engine;

/// <summary>A runtime's enabled canvases, in the order they were enabled, and its active root canvases by sorting order.</summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> _enabled = [];
    private readonly List<Canvas> _sorted = [];

    public void Add(Canvas canvas)
    {
        if (!_enabled.ContainsSame(canvas))
        {
            _enabled.Add(canvas);
        }
    }

    public void Remove(Canvas canvas) => _enabled.RemoveSame(canvas);

    /// <summary>The active root canvases, lowest sorting order first, equal orders in the order they were enabled; the list is reused by the next call.</summary>
    public List<Canvas> SortedRoots()
    {
        _sorted.Clear();
        for (var i = 0; i < _enabled.Count; i++)
        {
            var c = _enabled[i];
            if (!c.IsActiveAndEnabled || !c.IsRoot)
            {
                continue;
            }

            var at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].SortingOrder > c.SortingOrder)
            {
                at--;
            }

            _sorted.Insert(at, c);
        }

        return _sorted;
    }
}
