namespace kestrel.core;

/// <summary>A plain object created on first access and kept for the life of the process.</summary>
public class KSingleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    public static bool IsInitialized => _instance != null;
}
