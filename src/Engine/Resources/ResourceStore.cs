namespace Engine;

/// <summary>
/// Resources by path without extension. Backslashes and slashes both separate folders; a path
/// that would leave the resource root (parent steps, absolute paths, drive letters) is refused.
/// Providers are asked in order, so files placed under the root override drawn pictures.
/// </summary>
public static class Resources
{
    private static readonly List<IResourceProvider> Providers = [];
    private static readonly Dictionary<string, Asset?> Cache = new(StringComparer.Ordinal);

    // What a path asked for in a given kind came to, so that a screen refreshing its pictures by path
    // does not normalise the path and walk the kinds again each time.
    private static readonly Dictionary<(string Path, Type? Preferred), Asset?> Found = [];

    private static readonly Type[] Kinds = [typeof(Texture), typeof(AudioClip), typeof(TextAsset)];

    /// <summary>The folder of shipped resources beside the executable.</summary>
    public static string DefaultRoot => System.IO.Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>Forgets every provider and cached resource; hosts and tests call it before setting up.</summary>
    public static void Reset()
    {
        Providers.Clear();
        Cache.Clear();
        Found.Clear();
    }

    public static void AddProvider(IResourceProvider provider)
    {
        Providers.Add(provider);
        Cache.Clear();
        Found.Clear();
    }

    /// <summary>The canonical form of a path, or null (with a warning) when the path is not allowed.</summary>
    public static string? Normalize(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }

        var p = path.Replace('\\', '/');
        if (p.StartsWith('/') || (p.Length >= 2 && p[1] == ':') || p.Contains('\0'))
        {
            Log.Warning($"Resource path refused: \"{path}\"");
            return null;
        }

        var parts = p.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Any(s => s == ".." || s == "." || s.Contains(':')))
        {
            Log.Warning($"Resource path refused: \"{path}\"");
            return null;
        }

        return parts.Length == 0 ? null : string.Join('/', parts);
    }

    public static TextAsset? LoadText(string path) => Load<TextAsset>(path);

    public static Texture? LoadTexture(string path) => Load<Texture>(path);

    public static AudioClip? LoadAudio(string path) => Load<AudioClip>(path);

    /// <summary>The resource at the path as a T, or null when nothing of that kind is stored there.</summary>
    public static T? Load<T>(string path) where T : Asset => LoadAny(path, typeof(T)) as T;

    /// <summary>Whatever kind of resource is stored at the path, asking for <paramref name="preferred"/> first.</summary>
    public static Asset? LoadAny(string path, Type? preferred = null)
    {
        if (Found.TryGetValue((path, preferred), out var found))
        {
            return found;
        }

        var key = Normalize(path);
        if (key == null)
        {
            return null;
        }

        found = Array.IndexOf(Kinds, preferred) >= 0 ? LoadKind(key, preferred!) : null;
        for (var i = 0; found == null && i < Kinds.Length; i++)
        {
            if (Kinds[i] != preferred)
            {
                found = LoadKind(key, Kinds[i]);
            }
        }

        Found[(path, preferred)] = found;
        return found;
    }

    private static Asset? LoadKind(string key, Type kind)
    {
        var cacheKey = kind.Name + ":" + key;
        if (!Cache.TryGetValue(cacheKey, out var asset))
        {
            asset = LoadUncached(key, kind);
            Cache[cacheKey] = asset;
        }

        return asset;
    }

    private static Asset? LoadUncached(string key, Type kind)
    {
        foreach (var provider in Providers)
        {
            try
            {
                Asset? asset = kind == typeof(Texture) ? Wrap(provider.LoadImage(key), i => new Texture(key, i))
                    : kind == typeof(AudioClip) ? Wrap(provider.LoadSound(key), s => new AudioClip(key, s))
                    : Wrap(provider.LoadText(key), t => new TextAsset(key, t));
                if (asset != null)
                {
                    return asset;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
            {
                Log.Warning($"Resource \"{key}\" could not be read: {e.Message}");
            }
        }

        return null;
    }

    private static Asset? Wrap<TData>(TData? data, Func<TData, Asset> make) where TData : class =>
        data == null ? null : make(data);
}
