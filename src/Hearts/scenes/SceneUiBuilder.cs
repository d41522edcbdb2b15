using Engine;

/// <summary>Builds what every scene shows its screens on: a canvas of fixed views with their manager, and the popup layer above it.</summary>
public static class SceneUiBuilder
{
    public static SceneUi Build()
    {
        var canvas = Ui.Canvas();
        var viewManager = canvas.Owner.AddComponent<ViewManager>();
        return new SceneUi(canvas, PopupLayer.Build(), viewManager);
    }
}
