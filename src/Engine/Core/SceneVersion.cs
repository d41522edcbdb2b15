namespace Engine;

/// <summary>
/// Counts the changes to placements, the hierarchy, components and UI rectangles, so that something
/// worked out from them (world placements, the UI layout the pointer is tested against) is reused
/// while the count stands. <see cref="Ui"/> leaves out the changes of objects outside the UI (cards
/// sliding, turning over and changing hands on the table), which the UI layout does not depend on.
/// </summary>
internal static class SceneVersion
{
    public static long Current { get; private set; }

    /// <summary>The changes that may touch the UI: those of objects with a UI rectangle, their hierarchy and components.</summary>
    public static long Ui { get; private set; }

    public static void Bump()
    {
        Current++;
        Ui++;
    }

    /// <summary>A change of one object; <paramref name="touchesUi"/> when the object (or a parent it joins or leaves) has a UI rectangle.</summary>
    public static void Bump(bool touchesUi)
    {
        Current++;
        if (touchesUi)
        {
            Ui++;
        }
    }
}
