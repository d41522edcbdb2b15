using kestrel.managers;
using kestrel.ui.view;
using kestrel.core;

/// <summary>The scene's view manager, reached through <see cref="Instance"/>.</summary>
public class ViewManager : KViewManager
{
    /// <summary>The newest live view manager.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static ViewManager Instance => Singletons.Get<ViewManager>() ?? throw new InvalidOperationException("The scene has no view manager.");

    protected override void OnAwake() => Singletons.Set(this);
}
