using Engine;

/// <summary>The UI of a scene: the canvas of its fixed views and the layer of its popups.</summary>
public sealed record SceneUi(Canvas Canvas, PopupLayer Popups, ViewManager ViewManager)
{
    public RectTransform Views => Canvas.RectTransform;
}
