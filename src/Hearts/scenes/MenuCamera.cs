using Engine;

/// <summary>The camera of the scenes without a table: the portrait view over the dark felt.</summary>
public static class MenuCamera
{
    public static Camera Build()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = TableLayout.CameraHalfHeight;
        camera.BackgroundColor = UiTheme.FeltDark;
        return camera;
    }
}
