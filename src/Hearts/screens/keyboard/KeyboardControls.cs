using Engine;

/// <summary>The keyboard's way through the game, kept across scenes: the hand's highlight and the popups' focus.</summary>
public static class KeyboardControls
{
    public static SceneObject Install()
    {
        var owner = new SceneObject(nameof(KeyboardControls));
        SceneObject.DontDestroyOnLoad(owner);
        owner.AddComponent<HandKeyboard>();
        owner.AddComponent<PopupKeyboard>();
        return owner;
    }
}
