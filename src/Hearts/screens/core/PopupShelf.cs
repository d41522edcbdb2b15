using Engine;
using kestrel.managers;
using kestrel.ui.popup;

/// <summary>
/// Keeps the popups every game scene builds alike (the result popups) across scene loads: a scene
/// borrows a kept one instead of building its own, and a scene left through the scene manager hands
/// its borrowed ones back, hidden, before it is destroyed. A popup destroyed with its scene (a load
/// that bypassed the manager) is simply built again by the next scene that shows it.
/// </summary>
public sealed class PopupShelf : Component
{
    private static SceneInstance<PopupShelf> _instance;

    private readonly List<KPopup> _popups = [];

    /// <summary>A kept T moved under <paramref name="parent"/>, or one built there and kept from now on.</summary>
    public static T Lend<T>(RectTransform parent, Func<Component, T> build) where T : KPopup
    {
        var shelf = _instance.Get() ?? Create();
        foreach (var popup in shelf._popups)
        {
            if (popup is T kept && !kept.IsDestroyed && kept.Transform.Parent == shelf.Transform)
            {
                kept.SetParent(parent.Owner);
                return kept;
            }
        }

        shelf._popups.RemoveAll(popup => popup.IsDestroyed);
        var built = build(parent);
        shelf._popups.Add(built);
        return built;
    }

    /// <summary>Takes every lent popup back, hidden and at rest whatever it was doing: its scene is about to go.</summary>
    public static void TakeBack()
    {
        if (_instance.Get() is not { } shelf)
        {
            return;
        }

        foreach (var popup in shelf._popups)
        {
            if (!popup.IsDestroyed && popup.Transform.Parent != shelf.Transform)
            {
                // A slide still running would answer to the manager of the scene that goes.
                Tween.KillAllInTree(popup.Owner);
                popup.SetClosing(false);
                popup.SetVisible(false);
                popup.SetParent(shelf.Owner);
            }
        }
    }

    private static PopupShelf Create()
    {
        var owner = new SceneObject("KeptPopups");
        SceneObject.DontDestroyOnLoad(owner);
        owner.SetActive(false);
        var shelf = owner.AddComponent(new PopupShelf());
        _instance.Set(shelf);
        return shelf;
    }
}
