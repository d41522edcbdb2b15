namespace kestrel.managers.screen;

/// <summary>Switches between screens found by their object names: one is current at a time.</summary>
public class KScreenManager : KManager
{
    private string? _currentScreenName;

    public List<KScreen> Screens { get; } = [];

    /// <summary>The screen shown now; the scene sets the one shown at start.</summary>
    public KScreen? CurrentScreen { get; set; }

    public string? CurrentScreenName => _currentScreenName;

    /// <summary>The first screen whose object is named exactly <paramref name="screenName"/>, or none.</summary>
    public KScreen? GetScreen(string screenName) =>
        Screens.Find(s => string.Equals(s.Name, screenName, StringComparison.Ordinal));

    /// <summary>Hides the current screen and shows the named one, which becomes current.</summary>
    /// <exception cref="ArgumentException">No screen has the name.</exception>
    /// <exception cref="InvalidOperationException">No screen is current.</exception>
    public void ShowScreen(string screenName)
    {
        var next = GetScreen(screenName) ?? throw new ArgumentException($"No screen is named '{screenName}'.", nameof(screenName));
        var current = CurrentScreen ?? throw new InvalidOperationException("There is no current screen to switch from.");
        _currentScreenName = screenName;
        current.Hide();
        CurrentScreen = next;
        next.Show();
    }

    /// <summary>Hides the current screen; which one is named by the last switch, not by the argument.</summary>
    /// <exception cref="InvalidOperationException">No screen has been switched to yet.</exception>
    public void HideScreen(string screenName)
    {
        var name = _currentScreenName ?? throw new InvalidOperationException("No screen has been shown through the screen manager.");
        GetScreen(name)?.Hide();
    }
}
