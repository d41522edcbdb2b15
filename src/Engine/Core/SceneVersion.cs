namespace Engine;

/// <summary>
/// Counts the changes that may touch the UI (those of objects with a UI rectangle, their hierarchy and
/// components, and UI rectangles and layout settings), so that the UI layout the pointer is tested
/// against is reused while the count stands. The changes of objects outside the UI (cards sliding,
/// turning over and changing hands on the table) are left out: the UI layout does not depend on them.
/// A UI object switched on or off where no layout group places it (a seat's turn marker) leaves every
/// other rectangle where it was: such switches are counted apart, and the objects switched on are
/// listed, so that only they are laid out again.
/// </summary>
internal static class SceneVersion
{
    // Past this many, switching on counts as a change of the whole layout.
    private const int MaxSwitchedOn = 64;

    private static readonly List<SceneObject> SwitchedOnList = [];

    public static long Current { get; private set; }

    public static long Switches { get; private set; }

    /// <summary>The UI objects switched on since <see cref="ForgetSwitches"/>, in order.</summary>
    public static IReadOnlyList<SceneObject> SwitchedOn => SwitchedOnList;

    public static void Bump() => Current++;

    /// <summary>A change of one object; <paramref name="touchesUi"/> when the object (or a parent it joins or leaves) has a UI rectangle.</summary>
    public static void Bump(bool touchesUi)
    {
        if (touchesUi)
        {
            Current++;
        }
    }

    /// <summary>A UI object that no layout group places was switched on or off.</summary>
    public static void Switched(SceneObject obj, bool on)
    {
        Switches++;
        if (!on)
        {
            return;
        }

        if (SwitchedOnList.Count == MaxSwitchedOn)
        {
            Current++;
            return;
        }

        SwitchedOnList.Add(obj);
    }

    public static void ForgetSwitches() => SwitchedOnList.Clear();
}
