using Engine;
using kestrel.core;

namespace kestrel.game;

public enum KGameState
{
    Running = 1,
    Paused = 2,
}

/// <summary>
/// The application object's base: it follows the platform's pause and quit notices and offers the
/// new-game, continue and quit operations through overridable hooks.
/// </summary>
public abstract class KGame : KBehaviour
{
    private KGameState _state;

    public KGameState State => _state;

    public void StartNewGame() => OnStartNewGame();

    public void ContinueGame() => OnContinueGame();

    public void QuitGame() => Application.Quit();

    protected override void OnAwake()
    {
        _state = KGameState.Running;
        Application.PauseChanged += OnGamePause;
        Application.Quitting += OnGameQuit;
    }

    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnGamePause;
        Application.Quitting -= OnGameQuit;
    }

    protected virtual void OnStartNewGame()
    {
    }

    protected virtual void OnContinueGame()
    {
    }

    protected virtual void OnGamePause(bool paused) => _state = paused ? KGameState.Paused : KGameState.Running;

    protected virtual void OnGameQuit()
    {
    }
}
