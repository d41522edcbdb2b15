using kestrel.ui.view;

/// <summary>The scene's view manager, reached through <see cref="Instance"/>.</summary>
public class ViewManager : KViewManager
{
    private static ViewManager? _instance;

    /// <summary>The newest view manager (it stays set after its scene is left, until the next one is created).</summary>
    public static ViewManager Instance => _instance ?? throw new InvalidOperationException("No view manager has been created.");

    protected override void OnAwake() => _instance = this;
}
