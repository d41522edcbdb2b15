using Engine;
using kestrel.managers.scene;

/// <summary>The game's scene loader, kept on the application object.</summary>
public class SceneManager : KSceneManager
{
    // Each runtime keeps its own.
    private static SceneManager? Kept
    {
        get => Runtime.Current.Slot<SceneManager>();
        set => Runtime.Current.SetSlot(value);
    }

    public static SceneManager Instance => Kept ?? throw new InvalidOperationException("No scene manager has been created.");

    public void LoadInit() => LoadScene(nameof(SceneNames.Init));

    /// <summary>Hides the game's banner first, even one still loading.</summary>
    public void LoadStart()
    {
        GoogleAdManager.Instance?.HideBanner();
        LoadScene(nameof(SceneNames.Start));
    }

    public void LoadGame() => LoadScene(nameof(SceneNames.Game));

    protected override void OnAwake() => Kept = this;
}
