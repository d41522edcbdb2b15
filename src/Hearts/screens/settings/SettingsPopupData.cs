/// <summary>The record the settings popup is shown with: the scene it is opened from.</summary>
public class SettingsPopupData
{
    public SceneNames SceneName;

    public SettingsPopupData(SceneNames sceneName) => SceneName = sceneName;
}
