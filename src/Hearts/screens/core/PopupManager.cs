using kestrel.ui.popup;

/// <summary>The scene's popup manager; every popup of the game opens through <see cref="Instance"/>.</summary>
public class PopupManager : KPopupManager
{
    private static PopupManager? _instance;

    /// <summary>The newest popup manager (it stays set after its scene is left, until the next one is created).</summary>
    public static PopupManager Instance => _instance ?? throw new InvalidOperationException("No popup manager has been created.");

    /// <summary>True when a popup manager exists and is alive; a bare table in tests has none.</summary>
    public static bool Exists => !IsNullOrDestroyed(_instance);

    public KPopup Show(PopupName name, object? data = null) => Show(name.ToString(), data);

    protected override void OnAwake() => _instance = this;
}
