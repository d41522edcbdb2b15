namespace Engine;

/// <summary>
/// Counts the changes that may touch the UI (those of objects with a UI rectangle, their hierarchy and
/// components, and UI rectangles and layout settings), so that the UI layout the pointer is tested
/// against is reused while the count stands. The changes of objects outside the UI (cards sliding,
/// turning over and changing hands on the table) are left out: the UI layout does not depend on them.
/// </summary>
internal static class SceneVersion
{
    public static long Current { get; private set; }

    public static void Bump() => Current++;

    /// <summary>A change of one object; <paramref name="touchesUi"/> when the object (or a parent it joins or leaves) has a UI rectangle.</summary>
    public static void Bump(bool touchesUi)
    {
        if (touchesUi)
        {
            Current++;
        }
    }
}
