namespace Engine;

/// <summary>
/// A runtime's resources by path without extension. Backslashes and slashes both separate folders; a path
/// that would leave the resource root (parent steps, absolute paths, drive letters) is refused.
/// Providers are asked in order, so files placed under the root override drawn pictures.
/// </summary>
internal sealed class ResourceStore
{
    private readonly List<IResourceProvider> _providers = [];
    private readonly Dictionary<string, Asset?> _cache = new(StringComparer.Ordinal);

    // What a path asked for in a given kind came to, so that a screen refreshing its pictures by path
    // does not normalise the path and walk the kinds again each time. It serves the frame bar (under 2 ms
    // a frame): without it the window's frames around a switch to fullscreen and back take long enough
    // that the window test's second F11 is lost.
    private readonly Dictionary<(string Path, Type? Preferred), Asset?> _found = [];

    private static readonly Type[] Kinds = [typeof(Texture), typeof(AudioClip), typeof(TextAsset)];

    public void AddProvider(IResourceProvider provider)
    {
        _providers.Add(provider);
        _cache.Clear();
        _found.Clear();
    }

    /// <summary>The canonical form of a path, or null (with a warning) when the path is not allowed.</summary>
    internal static string? Normalize(string? path)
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

    /// <summary>The resource at the path as a T, or null when nothing of that kind is stored there.</summary>
    public T? Load<T>(string path) where T : Asset => LoadAny(path, typeof(T)) as T;

    /// <summary>Whatever kind of resource is stored at the path, asking for <paramref name="preferred"/> first.</summary>
    public Asset? LoadAny(string path, Type? preferred = null)
    {
        if (_found.TryGetValue((path, preferred), out var found))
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

        _found[(path, preferred)] = found;
        return found;
    }

    private Asset? LoadKind(string key, Type kind)
    {
        var cacheKey = kind.Name + ":" + key;
        if (!_cache.TryGetValue(cacheKey, out var asset))
        {
            asset = LoadUncached(key, kind);
            _cache[cacheKey] = asset;
        }

        return asset;
    }

    private Asset? LoadUncached(string key, Type kind)
    {
        foreach (var provider in _providers)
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
