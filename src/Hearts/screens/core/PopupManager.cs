using kestrel.managers;
using kestrel.ui.popup;

/// <summary>The scene's popup manager; every popup of the game opens through <see cref="Instance"/>.</summary>
public class PopupManager : KPopupManager
{
    private static SceneInstance<PopupManager> _instance;

    /// <summary>The newest live popup manager.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static PopupManager Instance => _instance.Get() ?? throw new InvalidOperationException("The scene has no popup manager.");

    /// <summary>True when a live popup manager exists; a bare table in tests has none.</summary>
    public static bool Exists => _instance.Get() != null;

    public KPopup Show(PopupName name, object? data = null) => Show(name.ToString(), data);

    protected override void OnAwake() => _instance.Set(this);
}
