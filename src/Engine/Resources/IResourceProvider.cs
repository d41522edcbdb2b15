namespace Engine;

/// <summary>
/// A source of resources by normalised path (forward slashes, no extension, never leaving the root).
/// Each method returns null when the provider has nothing at that path.
/// </summary>
public interface IResourceProvider
{
    string? LoadText(string path);

    ImageData? LoadImage(string path);

    SoundData? LoadSound(string path);
}
