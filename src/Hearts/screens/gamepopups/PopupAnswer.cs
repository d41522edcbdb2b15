using kestrel.ui.popup;

/// <summary>
/// What every answer button of a popup does: the click sound, the popup's own hide, then the answer's
/// callback. The callback runs while the popup still slides out and still counts as open.
/// </summary>
public static class PopupAnswer
{
    public static void Give(KPopup popup, Action? callback)
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick, 0);
        PopupManager.Instance.Hide(popup);
        callback?.Invoke();
    }

    /// <summary>The record a popup was shown with; none, or a record of another kind, is the caller's error.</summary>
    public static T Expect<T>(object? data, string popupName) where T : class =>
        data as T ?? throw new ArgumentException($"{popupName} needs a {typeof(T).Name}, not {data?.GetType().Name ?? "nothing"}.", nameof(data));
}
