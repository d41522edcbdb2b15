namespace Engine;

/// <summary>The ordered sorting layers of world sprites in the current runtime; the game registers its own names.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    public static IReadOnlyList<string> All => Runtime.Current.SortingLayers.All;

    /// <summary>Sets the layer order, back to front; <see cref="Default"/> is kept first when missing.</summary>
    public static void Define(params string[] backToFront)
    {
        var runtime = Runtime.Current;
        runtime.SortingLayers.Define(backToFront);
        runtime.Versions.Touched();
    }

    /// <summary>Position of a layer in the draw order; unknown layers draw with the default one.</summary>
    public static int IndexOf(string layer) => Runtime.Current.SortingLayers.IndexOf(layer);
}
