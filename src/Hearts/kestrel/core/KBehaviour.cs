using Engine;

namespace kestrel.core;

/// <summary>
/// Base of the game's scene components: the engine's creation and first-frame calls arrive as
/// <see cref="OnAwake"/> and <see cref="OnStart"/>.
/// </summary>
public abstract class KBehaviour : Component
{
    protected sealed override void Awake() => OnAwake();

    protected sealed override void Start() => OnStart();

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }
}
