using Engine;
using kestrel.ui.core;
using kestrel.ui.popup;

/// <summary>
/// The popups of a scene: a canvas above the screens, the overlay, and the scene's
/// <see cref="PopupManager"/>. Popups are built under <see cref="Parent"/> and registered there,
/// so that they and the overlay are siblings.
/// </summary>
public sealed class PopupLayer
{
    /// <summary>Canvases of the screens draw below this order.</summary>
    public const int SORTING_ORDER = 100;

    private PopupLayer(PopupManager manager, RectTransform parent)
    {
        Manager = manager;
        Parent = parent;
    }

    public PopupManager Manager { get; }

    /// <summary>Where popups are built and attached; the overlay is its first child.</summary>
    public RectTransform Parent { get; }

    public static PopupLayer Build(string name = "Popups")
    {
        var canvas = Ui.Canvas(name, SORTING_ORDER);
        var parent = Ui.Panel(canvas, "PopupParent");
        var image = Ui.Image(parent, UiTheme.Overlay, "Overlay");
        var overlay = image.Owner.AddComponent(new KPopupOverlay { ImgOverlay = image });
        overlay.SetVisible(false);
        var manager = canvas.Owner.AddComponent(new PopupManager { Overlay = overlay });
        return new PopupLayer(manager, parent);
    }

    /// <summary>
    /// Registers a popup (mode Instance) named after its class, built under <see cref="Parent"/> the
    /// first time it is shown or asked for; from then on it waits hidden between shows.
    /// </summary>
    public void Add<T>(Func<Component, T> build) where T : KUI =>
        Manager.Register(KUIRegisterData.ForInstanceOnDemand(typeof(T).Name, () => build(Parent), Parent.Owner));

    /// <summary>Registers a popup built afresh for each show and destroyed when it has slid out (mode Template).</summary>
    public void AddTemplate(string name, Func<Component, KUI> build) =>
        Manager.Register(KUIRegisterData.ForTemplate(new KTemplate<KUI>(name, _ => build(Parent)), Parent.Owner));
}
