using Engine;

/// <summary>
/// Builds the canvas every scene shows its screens on: fixed views below, popups above them, and
/// between the popups the overlay that dims what lies behind the top one and catches the pointer.
/// </summary>
public static class SceneUiBuilder
{
    public static SceneUi Build()
    {
        var canvas = Ui.Canvas();
        var views = Ui.Panel(canvas, "Views");
        var popups = Ui.Panel(canvas, "Popups");

        var overlayImage = Ui.Image(popups, Color.Black, "Overlay");
        var overlay = overlayImage.Owner.AddComponent<KPopupOverlay>();
        overlay.ImgOverlay = overlayImage;
        overlay.SetVisible(false);

        var popupManager = new SceneObject("PopupManager", canvas.Owner).AddComponent(new PopupManager { Overlay = overlay });
        var viewManager = new SceneObject("ViewManager", canvas.Owner).AddComponent<ViewManager>();
        return new SceneUi(canvas, views, popups, popupManager, viewManager);
    }
}
