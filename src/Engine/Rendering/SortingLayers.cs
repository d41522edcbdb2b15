namespace Engine;

/// <summary>The ordered sorting layers of world sprites; the game registers its own names.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> Layers = [Default];

    public static IReadOnlyList<string> All => Layers;

    /// <summary>Sets the layer order, back to front; <see cref="Default"/> is kept first when missing.</summary>
    public static void Define(params string[] backToFront)
    {
        Layers.Clear();
        if (!backToFront.Contains(Default))
        {
            Layers.Add(Default);
        }

        Layers.AddRange(backToFront);
        SceneVersion.Touched();
    }

    /// <summary>Position of a layer in the draw order; unknown layers draw with the default one.</summary>
    public static int IndexOf(string layer)
    {
        var i = Layers.IndexOf(layer);
        return i < 0 ? Layers.IndexOf(Default) : i;
    }
}
