namespace Engine;

/// <summary>
/// Counts the changes to placements, the hierarchy, components and UI rectangles, so that something
/// worked out from them (the UI layout the pointer is tested against) is reused while the count stands.
/// </summary>
internal static class SceneVersion
{
    public static long Current { get; private set; }

    public static void Bump() => Current++;
}
