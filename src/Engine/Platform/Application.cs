namespace Engine;

/// <summary>
/// What the game may ask of its platform: version, the persistent data folder, opening a URL,
/// quitting, and the focus, pause and quit notices raised by the host. All but the version and the
/// default data folder belong to the current runtime.
/// </summary>
public static class Application
{
    public const string Version = "1.0.0";

    public const string ProductName = "Hearts";

    /// <summary>
    /// The current runtime's folder for the user's files: the one it was given, or the platform's own
    /// (<see cref="DefaultDataPath"/>). Set it on the runtime before anything reads it.
    /// </summary>
    public static string PersistentDataPath
    {
        get => Runtime.Current.Platform.DataPath ?? DefaultDataPath;
        set => Runtime.Current.Platform.DataPath = value;
    }

    /// <summary>XDG_DATA_HOME (or ~/.local/share) on Linux, the local application data folder elsewhere, with the product's name.</summary>
    public static string DefaultDataPath
    {
        get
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

    /// <summary>Opens a URL through the host; the default only logs it.</summary>
    public static Action<string> UrlOpener
    {
        get => Runtime.Current.Platform.UrlOpener;
        set => Runtime.Current.Platform.UrlOpener = value;
    }

    public static bool QuitRequested => Runtime.Current.Platform.QuitRequested;

    public static bool IsFocused => Runtime.Current.Platform.IsFocused;

    public static bool IsPaused => Runtime.Current.Platform.IsPaused;

    /// <summary>Focus gained (true) or lost (false).</summary>
    public static event Action<bool>? FocusChanged
    {
        add => Runtime.Current.Platform.FocusChanged += value;
        remove => Runtime.Current.Platform.FocusChanged -= value;
    }

    /// <summary>The application paused (true, minimised) or resumed (false).</summary>
    public static event Action<bool>? PauseChanged
    {
        add => Runtime.Current.Platform.PauseChanged += value;
        remove => Runtime.Current.Platform.PauseChanged -= value;
    }

    /// <summary>The application is about to quit.</summary>
    public static event Action? Quitting
    {
        add => Runtime.Current.Platform.Quitting += value;
        remove => Runtime.Current.Platform.Quitting -= value;
    }

    public static void OpenUrl(string url) => UrlOpener(url);

    /// <summary>Asks the host to end the application after the current frame.</summary>
    public static void Quit() => Runtime.Current.Platform.QuitRequested = true;

    public static void NotifyFocus(bool focused)
    {
        var platform = Runtime.Current.Platform;
        if (platform.IsFocused != focused)
        {
            platform.IsFocused = focused;
            platform.FocusChanged?.Invoke(focused);
        }
    }

    public static void NotifyPause(bool paused)
    {
        var runtime = Runtime.Current;
        var platform = runtime.Platform;
        if (platform.IsPaused != paused)
        {
            platform.IsPaused = paused;
            runtime.Time.Paused = paused;
            platform.PauseChanged?.Invoke(paused);
        }
    }

    public static void NotifyQuit() => Runtime.Current.Platform.Quitting?.Invoke();
}
