using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Counts the changes that may touch the UI (those of objects with a UI rectangle, their hierarchy and
/// components, and UI rectangles and layout settings), so that the UI layout the pointer is tested
/// against is reused while the count stands. The changes of objects outside the UI (cards sliding,
/// turning over and changing hands on the table) are left out: the UI layout does not depend on them.
/// A UI object switched on or off, moved, turned or scaled where no layout group places it (a seat's
/// turn marker, a popup sliding in), and a root canvas switched on or off (an overlay opened again)
/// leave every other rectangle where it was: such changes are counted apart, and the objects switched
/// on or placed anew are listed, so that only they are laid out again.
/// </summary>
internal static class SceneVersion
{
    // Past this many, placing objects anew counts as a change of the whole layout.
    private const int MaxPlacedAnew = 64;

    private static readonly List<SceneObject> PlacedAnewList = [];

    private static readonly ConcurrentDictionary<Type, bool> ReadByEngine = new();

    public static long Current { get; private set; }

    public static long Placements { get; private set; }

    /// <summary>
    /// Counts the changes that may change what the canvas groups above an active object allow: a group's
    /// interactable flag, a group switched on or off (added and destroyed included), and a move to another
    /// parent of a UI object or of one with UI objects below it.
    /// </summary>
    public static long Groups { get; private set; }

    /// <summary>The UI objects switched on, moved, turned or scaled since <see cref="ForgetPlacements"/>, in order, each once.</summary>
    public static IReadOnlyList<SceneObject> PlacedAnew => PlacedAnewList;

    /// <summary>
    /// Counts every change that may change what the pointer hits: each change counted above, any
    /// object's move, and the settings reported through <see cref="Touched"/>.
    /// </summary>
    public static long Changes { get; private set; }

    public static void Bump()
    {
        Current++;
        Changes++;
    }

    /// <summary>A change of one object; <paramref name="touchesUi"/> when the object (or a parent it joins or leaves) has a UI rectangle.</summary>
    // Called from nearly every change of a transform, among them large methods that run out of inlining budget.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Bump(bool touchesUi)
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
    public static void ComponentSwitched(Component component, bool touchesUi)
    {
        if (component.SwitchReachesHits ??= ReadByEngine.GetOrAdd(component.ExactType, static type => HasEngineClass(type)))
        {
            Bump(touchesUi);
        }
    }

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

    /// <summary>A UI object that no layout group places, or a root canvas, was switched on or off.</summary>
    public static void Switched(SceneObject obj, bool on)
    {
        Changes++;
        Placements++;
        if (on)
        {
            List(obj);
        }
    }

    /// <summary>A UI object that no layout group places was moved, turned or scaled.</summary>
    public static void Moved(SceneObject obj)
    {
        Changes++;
        Placements++;
        List(obj);
    }

    public static void GroupsChanged()
    {
        Groups++;
        Changes++;
    }

    /// <summary>A setting that changes what the pointer hits but no layout (a sprite, a hit box, a group's alpha).</summary>
    public static void Touched() => Changes++;

    public static void ForgetPlacements() => PlacedAnewList.Clear();

    private static void List(SceneObject obj)
    {
        if (PlacedAnewList.ContainsSame(obj))
        {
            return;
        }

        if (PlacedAnewList.Count == MaxPlacedAnew)
        {
            Current++;
            return;
        }

        PlacedAnewList.Add(obj);
    }
}
