using kestrel.managers;
using kestrel.ui.popup;
using kestrel.core;

/// <summary>The scene's popup manager; every popup of the game opens through <see cref="Instance"/>.</summary>
public class PopupManager : KPopupManager
{
    /// <summary>The newest live popup manager.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static PopupManager Instance => Singletons.Get<PopupManager>() ?? throw new InvalidOperationException("The scene has no popup manager.");

    /// <summary>The newest live popup manager, or none: a bare table in tests has none.</summary>
    public static PopupManager? Live => Singletons.Get<PopupManager>();

    /// <summary>True when a live popup manager exists.</summary>
    public static bool Exists => Live != null;

    public KPopup Show(PopupName name, object? data = null) => Show(name.ToString(), data);

    protected override void OnAwake() => Singletons.Set(this);
}
