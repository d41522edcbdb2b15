using Engine;

namespace kestrel.managers.scene;

/// <summary>Loads scenes by name and remembers the one asked for last.</summary>
public abstract class KSceneManager : KManager
{
    private string _currentSceneName = string.Empty;

    /// <summary>Empty until the first load request.</summary>
    public string CurrentSceneName => _currentSceneName;

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public void LoadScene(string sceneName)
    {
        _currentSceneName = sceneName;
        Runtime.Current.Scenes.Load(sceneName);
    }
}
