using Engine;
using kestrel.core;

namespace kestrel.managers.poolObject;

/// <summary>An object handed out again and again by a pool instead of being built each time.</summary>
public class KPoolObject : KBehaviour
{
    public void ReuseObject() => OnReuseObject();

    /// <summary>Puts the object away; with <paramref name="destroy"/> it is destroyed for good.</summary>
    public void DestroyObject(bool destroy)
    {
        Owner.SetActive(false);
        OnDestroyObject(destroy);
        if (destroy)
        {
            SceneObject.Destroy(Owner);
        }
    }

    protected virtual void OnReuseObject()
    {
    }

    protected virtual void OnDestroyObject(bool destroy)
    {
    }
}
