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
        OnLeaveScene();
        Runtime.Current.Scenes.Load(sceneName);
    }

    /// <summary>Runs when a load is asked for, while the current scene still stands.</summary>
    protected virtual void OnLeaveScene()
    {
    }
}
