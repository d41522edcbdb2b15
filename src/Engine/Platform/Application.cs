namespace Engine;

/// <summary>
/// What the game may ask of its platform: version, the persistent data folder, opening a URL,
/// quitting, and the focus, pause and quit notices raised by the host.
/// </summary>
public static class Application
{
    private static string? _dataPathOverride;

    public static string Version { get; set; } = "1.0.0";

    public static string ProductName { get; set; } = "Hearts";

    /// <summary>The folder for the user's files: XDG_DATA_HOME (or ~/.local/share) on Linux, the platform's own elsewhere.</summary>
    public static string PersistentDataPath
    {
        get => _dataPathOverride ?? DefaultDataPath();
        set => _dataPathOverride = value;
    }

    /// <summary>Opens a URL through the host; the default only logs it.</summary>
    public static Action<string> UrlOpener { get; set; } = url => Log.Info($"Open URL: {url}");

    public static bool QuitRequested { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Focus gained (true) or lost (false).</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>The application paused (true, minimised) or resumed (false).</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>The application is about to quit.</summary>
    public static event Action? Quitting;

    public static void OpenUrl(string url) => UrlOpener(url);

    /// <summary>Asks the host to end the application after the current frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Clears every notice handler and flag; hosts and tests call it before setting up.</summary>
    public static void Reset()
    {
        FocusChanged = null;
        PauseChanged = null;
        Quitting = null;
        QuitRequested = false;
        IsFocused = true;
        IsPaused = false;
        _dataPathOverride = null;
        UrlOpener = url => Log.Info($"Open URL: {url}");
    }

    public static void NotifyFocus(bool focused)
    {
        if (IsFocused != focused)
        {
            IsFocused = focused;
            FocusChanged?.Invoke(focused);
        }
    }

    public static void NotifyPause(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            if (Runtime.HasCurrent)
            {
                Runtime.Current.Time.Paused = paused;
            }

            PauseChanged?.Invoke(paused);
        }
    }

    public static void NotifyQuit() => Quitting?.Invoke();

    private static string DefaultDataPath()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var baseDir = string.IsNullOrEmpty(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : xdg;
            return Path.Combine(baseDir, ProductName);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), ProductName);
    }
}
