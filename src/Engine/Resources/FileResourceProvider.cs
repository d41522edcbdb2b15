namespace Engine;

/// <summary>
/// Resources as files under a root folder: text from .xml, .txt or .json, pictures from .png
/// (decoded by a registered decoder), sounds from .wav (16-bit PCM).
/// </summary>
public sealed class FileResourceProvider(string root) : IResourceProvider
{
    private static readonly string[] TextExtensions = [".xml", ".txt", ".json"];

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Decodes encoded picture bytes (PNG); set by the layer that owns an image codec.</summary>
    public static Func<byte[], ImageData?>? ImageDecoder { get; set; }

    public string? LoadText(string path)
    {
        var file = Find(path, TextExtensions);
        return file == null ? null : File.ReadAllText(file);
    }

    public ImageData? LoadImage(string path)
    {
        var file = Find(path, [".png"]);
        return file == null || ImageDecoder == null ? null : ImageDecoder(File.ReadAllBytes(file));
    }

    public SoundData? LoadSound(string path)
    {
        var file = Find(path, [".wav"]);
        return file == null ? null : Wav.Read(File.ReadAllBytes(file));
    }

    private string? Find(string path, string[] extensions)
    {
        foreach (var ext in extensions)
        {
            var full = Path.GetFullPath(Path.Combine(Root, path + ext));
            if (full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(full))
            {
                return full;
            }
        }

        return null;
    }
}
