using Engine;
using kestrel.managers.scene;
using kestrel.core;

/// <summary>The game's scene loader, kept on the application object.</summary>
public class SceneManager : KSceneManager
{
    public static SceneManager Instance => Singletons.Get<SceneManager>() ?? throw new InvalidOperationException("No scene manager has been created.");

    public void LoadInit() => LoadScene(nameof(SceneNames.Init));

    /// <summary>Hides the game's banner first, even one still loading.</summary>
    public void LoadStart()
    {
        GoogleAdManager.Instance?.HideBanner();
        LoadScene(nameof(SceneNames.Start));
    }

    public void LoadGame() => LoadScene(nameof(SceneNames.Game));

    protected override void OnAwake() => Singletons.Set(this);
}
