using System.Collections.Concurrent;
using Engine;

namespace Hearts.Art;

/// <summary>
/// Serves the drawn pictures and synthesised sounds by resource path. Each is made on its first
/// request and kept; <see cref="Prewarm"/> makes them all at once, in parallel.
/// </summary>
public sealed class ArtResourceProvider : IResourceProvider
{
    private readonly ConcurrentDictionary<string, Lazy<ImageData>> _images = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<SoundData>> _sounds = new(StringComparer.Ordinal);

    /// <summary>Every picture path this provider answers.</summary>
    public static IEnumerable<string> PicturePaths => ArtCatalog.Pictures.Keys;

    /// <summary>Every sound path this provider answers.</summary>
    public static IEnumerable<string> SoundPaths => SoundBank.Sounds.Keys;

    public string? LoadText(string path) => null;

    public ImageData? LoadImage(string path) =>
        ArtCatalog.Pictures.TryGetValue(path, out var picture)
            ? _images.GetOrAdd(path, _ => new Lazy<ImageData>(picture.Render)).Value
            : null;

    public SoundData? LoadSound(string path) =>
        SoundBank.Sounds.TryGetValue(path, out var make)
            ? _sounds.GetOrAdd(path, _ => new Lazy<SoundData>(make)).Value
            : null;

    /// <summary>Draws and synthesises everything not yet made, spread over the machine's cores.</summary>
    public void Prewarm()
    {
        var work = PicturePaths.Select(p => (Action)(() => LoadImage(p)))
            .Concat(SoundPaths.Select(p => (Action)(() => LoadSound(p))));
        Parallel.ForEach(work, job => job());
    }

    public Task PrewarmAsync() => Task.Run(Prewarm);
}
