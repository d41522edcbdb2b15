using System.Collections.Concurrent;
using Engine;

namespace Hearts.Art;

/// <summary>
/// Serves the drawn pictures and synthesised sounds by resource path. A sound is made on its first
/// request and kept; a picture is handed out unpainted and paints itself when its pixels are first
/// needed. <see cref="Prewarm"/> makes the card faces and the sounds ahead of need on a few worker threads.
/// </summary>
public sealed class ArtResourceProvider : IResourceProvider
{
    private readonly ConcurrentDictionary<string, ImageData> _images = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<SoundData>> _sounds = new(StringComparer.Ordinal);

    /// <summary>Every picture path this provider answers.</summary>
    public static IEnumerable<string> PicturePaths => ArtCatalog.Pictures.Keys;

    /// <summary>The card faces: every table shows them all, and they cost the most to draw.</summary>
    public static IEnumerable<string> CardFacePaths => PicturePaths.Where(p => p.StartsWith("sprites/cards/", StringComparison.Ordinal));

    /// <summary>Every sound path this provider answers.</summary>
    public static IEnumerable<string> SoundPaths => SoundBank.Sounds.Keys;

    public string? LoadText(string path) => null;

    public ImageData? LoadImage(string path) =>
        ArtCatalog.Pictures.TryGetValue(path, out var picture)
            ? _images.GetOrAdd(path, _ => picture.Unpainted())
            : null;

    public SoundData? LoadSound(string path) =>
        SoundBank.Sounds.TryGetValue(path, out var make)
            ? _sounds.GetOrAdd(path, _ => new Lazy<SoundData>(make)).Value
            : null;

    /// <summary>Draws the pictures at the paths, side by side on threads of their own; the task ends when all are drawn.</summary>
    public Task PaintAsync(IEnumerable<string> paths) => Task.WhenAll(paths.Select(path =>
        Task.Factory.StartNew(() => LoadImage(path)?.Prepare(), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

    /// <summary>
    /// Draws the card faces and synthesises the sounds not yet made, on at most <paramref name="threads"/>
    /// threads; a face already drawn and let go by the renderer is not drawn again. The faces are drawn no
    /// larger than <paramref name="faceScale"/> (screen pixels per pixel of a face) needs. The other
    /// pictures are small, and most are choices of which a game shows a few: each paints when first drawn.
    /// </summary>
    public void Prewarm(int threads, float faceScale = 1f)
    {
        var work = CardFacePaths.Select(p => (Action)(() =>
            {
                var face = LoadImage(p)!;
                face.Prepare(face.LevelFor(faceScale));
            }))
            .Concat(SoundPaths.Select(p => (Action)(() => LoadSound(p))));
        Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = threads }, job => job());
    }
}
