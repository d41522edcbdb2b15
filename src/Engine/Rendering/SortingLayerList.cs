/*
 * Keeps layer names in a list where position is draw rank; Define keeps Default in it, so IndexOf
 * has a rank to fall back on.
 */
namespace Engine;

/// <summary>A runtime's sorting layers of world sprites, back to front.</summary>
internal sealed class SortingLayerList
{
    private readonly List<string> _layers = [SortingLayers.Default];

    public IReadOnlyList<string> All => _layers;

    public void Define(string[] backToFront)
    {
        _layers.Clear();
        if (!backToFront.Contains(SortingLayers.Default))
        {
            _layers.Add(SortingLayers.Default);
        }

        _layers.AddRange(backToFront);
    }

    public int IndexOf(string layer)
    {
        var i = _layers.IndexOf(layer);
        // After Define("Back", "Default"), an unknown name gets 1, not 0; a repeated name ranks at
        // its first position.
        return i < 0 ? _layers.IndexOf(SortingLayers.Default) : i;
    }
}
