using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A runtime's counts of the changes the UI layout and the pointer read. <see cref="Current"/> counts
/// those that may move a UI rectangle (objects with a UI rectangle, their hierarchy and components, UI
/// rectangles and layout settings): the laid-out UI is kept while it stands. The changes of objects
/// outside the UI (cards sliding, turning over and changing hands on the table) are left out.
/// </summary>
internal sealed class SceneVersion
{
    public long Current { get; private set; }

    /// <summary>
    /// Counts every change that may change what the pointer hits: each change counted above, any
    /// object's move, and the settings reported through <see cref="Touched"/>.
    /// </summary>
    public long Changes { get; private set; }

    public void Bump()
    {
        Current++;
        Changes++;
    }

    /// <summary>A change of one object; <paramref name="touchesUi"/> when the object (or a parent it joins or leaves) has a UI rectangle.</summary>
    // Called from nearly every change of a transform, among them large methods that run out of inlining budget.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Bump(bool touchesUi)
    {
        Changes++;
        if (touchesUi)
        {
            Current++;
        }
    }

    /// <summary>
    /// A component was switched on or off. Hit testing and the UI layout read only components of the
    /// engine's classes and of classes derived from them, so switching one whose class the game derives
    /// from Component alone (a card's hover lift) changes neither.
    /// </summary>
    public void ComponentSwitched(Component component, bool touchesUi)
    {
        if (component.SwitchReachesHits ??= HasEngineClass(component.ExactType))
        {
            Bump(touchesUi);
        }
    }

    /// <summary>A setting that changes what the pointer hits but no layout (a sprite, a hit box, a group's alpha).</summary>
    public void Touched() => Changes++;

    private static bool HasEngineClass(Type type)
    {
        for (var t = type; t != typeof(Component); t = t.BaseType!)
        {
            if (t.Assembly == typeof(Component).Assembly)
            {
                return true;
            }
        }

        return false;
    }
}
