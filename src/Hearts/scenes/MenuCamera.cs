using Engine;

/// <summary>The camera of the scenes without a table: the canvas's view over the dark felt.</summary>
public static class MenuCamera
{
    public static Camera Build()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.CanvasUnitsPerWorldUnit = TableLayout.CanvasUnitsPerWorldUnit;
        camera.BackgroundColor = UiTheme.FeltDark;
        return camera;
    }
}
