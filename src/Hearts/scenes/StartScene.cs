using Engine;

/// <summary>The start menu scene.</summary>
public static class StartScene
{
    public static void Build()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = TableLayout.CameraHalfHeight;
        SceneUiBuilder.Build();
    }
}
