using Engine;

namespace kestrel.ui.core;

/// <summary>
/// What a scene built in code has instead of an editor copy: a name and a factory that builds a
/// fresh object of the kind under a parent. Each <see cref="Instantiate"/> makes a new object.
/// </summary>
public sealed class KTemplate<T>(string name, Func<SceneObject?, T> build) where T : Component
{
    public string Name { get; } = name;

    public T Instantiate(SceneObject? parent) => build(parent);
}
