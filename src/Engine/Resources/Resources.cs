namespace Engine;

/// <summary>The current runtime's resources by path without extension (see <see cref="ResourceStore"/>).</summary>
public static class Resources
{
    /// <summary>The folder of shipped resources beside the executable.</summary>
    public static string DefaultRoot => System.IO.Path.Combine(AppContext.BaseDirectory, "resources");

    public static void AddProvider(IResourceProvider provider) => Runtime.Current.Resources.AddProvider(provider);

    /// <summary>The canonical form of a path, or null (with a warning) when the path is not allowed.</summary>
    public static string? Normalize(string? path) => ResourceStore.Normalize(path);

    public static TextAsset? LoadText(string path) => Load<TextAsset>(path);

    public static Texture? LoadTexture(string path) => Load<Texture>(path);

    public static AudioClip? LoadAudio(string path) => Load<AudioClip>(path);

    /// <summary>The resource at the path as a T, or null when nothing of that kind is stored there.</summary>
    public static T? Load<T>(string path) where T : Asset => Runtime.Current.Resources.Load<T>(path);

    /// <summary>Whatever kind of resource is stored at the path, asking for <paramref name="preferred"/> first.</summary>
    public static Asset? LoadAny(string path, Type? preferred = null) => Runtime.Current.Resources.LoadAny(path, preferred);
}
