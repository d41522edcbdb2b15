namespace Engine;

/// <summary>
/// Scenes by name, each built in code. A load replaces the current scene at the end of the frame:
/// every root object not kept across loads is destroyed, then the new scene is built.
/// </summary>
public sealed class SceneRegistry
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private readonly List<string> _order = [];
    private string? _requested;

    internal SceneRegistry(Runtime runtime) => _runtime = runtime;

    /// <summary>Name of the scene built last; null before the first load.</summary>
    public string? ActiveScene { get; private set; }

    /// <summary>Raised after a scene has been built.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Action build)
    {
        if (!_builders.ContainsKey(name))
        {
            _order.Add(name);
        }

        _builders[name] = build;
    }

    public string NameOf(int buildIndex) => _order[buildIndex];

    public bool IsLoadPending => _requested != null;

    /// <summary>Asks for a scene; the switch happens at the end of the current frame.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is registered under the name '{name}'.", nameof(name));
        }

        _requested = name;
    }

    public void Load(int buildIndex) => Load(NameOf(buildIndex));

    /// <summary>Builds a scene at once; used for the first scene of the application.</summary>
    public void LoadImmediately(string name)
    {
        _requested = name;
        SwitchIfRequested();
    }

    internal void SwitchIfRequested()
    {
        if (_requested == null)
        {
            return;
        }

        var name = _requested;
        _requested = null;
        _runtime.DestroySceneObjects();
        ActiveScene = name;
        _builders[name]();
        Loaded?.Invoke(name);
    }
}
