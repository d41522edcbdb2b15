using System.Globalization;
using Engine;
using kestrel.ui.core;

namespace kestrel.managers.poolObject;

/// <summary>
/// Pools of objects, one per template, built in advance under <see cref="PoolContainer"/>. A pool
/// hands its objects out in turn and never runs dry: after the last one, the first comes round again,
/// whether or not its user has let it go.
/// </summary>
public class KPoolObjectManager : KManager
{
    private readonly Dictionary<KTemplate<KPoolObject>, Queue<KPoolObject>> _poolObjectDic = new(ReferenceEqualityComparer.Instance);

    /// <summary>The object the pools are built under.</summary>
    public SceneObject? PoolContainer { get; set; }

    /// <summary>Builds <paramref name="poolSize"/> inactive copies; a template that has a pool keeps its first one.</summary>
    public void CreatePool(KTemplate<KPoolObject> poolObjectTemplate, int poolSize)
    {
        if (_poolObjectDic.ContainsKey(poolObjectTemplate))
        {
            return;
        }

        var queue = new Queue<KPoolObject>(Math.Max(0, poolSize));
        _poolObjectDic[poolObjectTemplate] = queue;
        var pool = new SceneObject(
            "Pool_" + poolObjectTemplate.Name + "_[" + poolSize.ToString(CultureInfo.InvariantCulture) + "]",
            PoolContainer);
        for (var i = 0; i < poolSize; i++)
        {
            var copy = poolObjectTemplate.Instantiate(pool);
            copy.Transform.SetParent(pool.Transform, false);
            copy.Owner.SetActive(false);
            queue.Enqueue(copy);
        }
    }

    /// <summary>The next object of the template's pool, active; none when the template has no pool.</summary>
    public KPoolObject? ReuseObject(KTemplate<KPoolObject> poolObjectTemplate)
    {
        if (!_poolObjectDic.TryGetValue(poolObjectTemplate, out var queue) || queue.Count == 0)
        {
            return null;
        }

        var next = queue.Dequeue();
        queue.Enqueue(next);
        next.Owner.SetActive(true);
        return next;
    }
}
