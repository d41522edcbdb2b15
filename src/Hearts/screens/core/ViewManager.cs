using kestrel.managers;
using kestrel.ui.view;

/// <summary>The scene's view manager, reached through <see cref="Instance"/>.</summary>
public class ViewManager : KViewManager
{
    private static SceneInstance<ViewManager> _instance;

    /// <summary>The newest live view manager.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static ViewManager Instance => _instance.Get() ?? throw new InvalidOperationException("The scene has no view manager.");

    protected override void OnAwake() => _instance.Set(this);
}
