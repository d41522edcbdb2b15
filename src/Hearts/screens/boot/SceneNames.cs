/// <summary>The three scenes; a scene is registered and loaded under its member's name.</summary>
public enum SceneNames
{
    Init = 0,
    Start = 1,
    Game = 2,
}
