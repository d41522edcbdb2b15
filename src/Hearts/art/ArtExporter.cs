using Engine;

namespace Hearts.Art;

/// <summary>Writes every drawn picture as PNG and every sound as WAV, in folders named by their paths.</summary>
public static class ArtExporter
{
    /// <summary>Exports everything under <paramref name="dir"/> and returns how many files were written.</summary>
    public static int Export(string dir)
    {
        var provider = new ArtResourceProvider();
        provider.Prewarm(Environment.ProcessorCount);
        var files = ArtResourceProvider.PicturePaths
            .Select(p => (File: p + ".png", Bytes: (Func<byte[]>)(() => Raster.EncodePng(provider.LoadImage(p)!))))
            .Concat(ArtResourceProvider.SoundPaths
                .Select(p => (File: p + ".wav", Bytes: (Func<byte[]>)(() => Wav.Write(provider.LoadSound(p)!)))))
            .ToList();
        Parallel.ForEach(files, f =>
        {
            var full = Path.Combine(dir, f.File);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, f.Bytes());
        });
        return files.Count;
    }
}
