using Engine;
using kestrel.data.providers;

namespace Hearts.Services.Games;

/// <summary>
/// The games service of this desktop build, kept on this machine: the player's sign-in, the
/// scores submitted to the leaderboard with their dates and each achievement's progress, stored
/// in the user data folder. Requests are answered after <see cref="LocalGamesServiceSettings.LatencySeconds"/>
/// through timed calls of this component; an unreachable service fails them all. It draws its own
/// leaderboard and achievements screens over the game.
/// </summary>
public sealed class LocalGamesService : Component, IGamesPlatform
{
    public const string STATE_FILE = "local_games_service";

    /// <summary>The score history kept per leaderboard; older entries give way.</summary>
    private const int MAX_SCORES = 100;

    private LocalGamesState _state = new();
    private Runtime? _runtime;
    private bool _initialized;
    private bool _authenticated;

    public LocalGamesServiceSettings Settings { get; set; } = new();

    /// <summary>The calendar the submission and unlock dates come from.</summary>
    public TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>Titles and icons of the achievements its screen lists, in order.</summary>
    public Func<IReadOnlyList<ServiceAchievement>> Catalog { get; set; } = RankAchievements.FromLadder;

    public bool DebugLogEnabled { get; set; }

    public bool IsAuthenticated => _authenticated;

    public string PlayerName => ServiceLanguage.Pick("Oyuncu", "Player");

    internal LocalGamesState State => _state;

    /// <summary>The service's screen on display, if any.</summary>
    internal PlatformOverlay? Screen { get; private set; }

    public void Initialize()
    {
        _state = Sanitized(DataManagers.Instance.Files.LoadFromPersistent<LocalGamesState>(STATE_FILE) ?? new LocalGamesState());
        _initialized = true;
        Debug("Initialize: the local games service is ready.");
    }

    public void Authenticate(bool silent, Action<bool> done) =>
        Answer("Authenticate", done, needsSignIn: false, () =>
        {
            if (silent && _state.SignedOut)
            {
                return false;
            }

            _authenticated = true;
            if (_state.SignedOut)
            {
                _state.SignedOut = false;
                Save();
            }

            return true;
        });

    public void SignOut()
    {
        _authenticated = false;
        _state.SignedOut = true;
        Save();
        Screen?.Close();
        Debug("SignOut: the player is signed out.");
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done) =>
        Answer($"ReportScore {score} to {leaderboardId}", done, needsSignIn: true, () =>
        {
            if (leaderboardId != GPGSIds.leaderboard_score)
            {
                return false;
            }

            // A score only joins the leaderboard when it beats the player's best; nothing is posted for 0.
            if (score > Math.Max(0, BestScore(leaderboardId)))
            {
                _state.Scores.Add(new LocalScore { LeaderboardId = leaderboardId, Value = score, Date = Calendar.GetUtcNow().UtcDateTime });
                if (_state.Scores.Count > MAX_SCORES)
                {
                    _state.Scores.RemoveAt(0);
                }

                Save();
            }

            return true;
        });

    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        Answer($"ReportProgress {percent} for {achievementId}", done, needsSignIn: true, () =>
        {
            if (!GPGSIds.Achievements.Contains(achievementId))
            {
                return false;
            }

            var progress = Math.Clamp(double.IsNaN(percent) ? 0 : percent, 0, 100);
            var entry = GetAchievement(achievementId);
            if (entry == null)
            {
                entry = new LocalAchievement { Id = achievementId };
                _state.Achievements.Add(entry);
            }
            else if (progress <= entry.Progress)
            {
                return true;
            }

            entry.Progress = progress;
            if (progress >= 100 && entry.UnlockedDate == null)
            {
                entry.UnlockedDate = Calendar.GetUtcNow().UtcDateTime;
            }

            Save();
            return true;
        });

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<GamesServiceScore>> done) =>
        Answer($"LoadScores of {leaderboardId}", ok =>
        {
            var best = BestScore(leaderboardId);
            done(ok && best >= 0 ? [new GamesServiceScore(leaderboardId, best)] : []);
        }, needsSignIn: true, () => leaderboardId == GPGSIds.leaderboard_score);

    public void ShowLeaderboardUI(string leaderboardId)
    {
        if (!CanShow("ShowLeaderboardUI"))
        {
            return;
        }

        if (leaderboardId != GPGSIds.leaderboard_score)
        {
            Log.Warning($"[LocalGamesService] There is no leaderboard \"{leaderboardId}\".");
            return;
        }

        OpenScreen("GamesServiceLeaderboard", overlay => LeaderboardScreen.Build(overlay, this, leaderboardId));
    }

    public void ShowAchievementsUI()
    {
        if (CanShow("ShowAchievementsUI"))
        {
            OpenScreen("GamesServiceAchievements", overlay => AchievementsScreen.Build(overlay, this));
        }
    }

    protected override void Awake() => _runtime = Runtime.Current;

    /// <summary>The submitted scores of a leaderboard, newest first.</summary>
    internal IEnumerable<LocalScore> ScoresOf(string leaderboardId) =>
        _state.Scores.Where(s => s.LeaderboardId == leaderboardId).Reverse();

    /// <summary>The player's best score on the leaderboard; −1 when none was submitted.</summary>
    internal long BestScore(string leaderboardId) =>
        _state.Scores.Where(s => s.LeaderboardId == leaderboardId).Select(s => s.Value).DefaultIfEmpty(-1).Max();

    internal LocalAchievement? GetAchievement(string id) => _state.Achievements.Find(a => a.Id == id);

    /// <summary>
    /// Answers after the latency: failed when the service is not set up, unreachable or needs a sign-in
    /// it lacks. A service left behind by an engine runtime that has ended (a finished test) fails at once.
    /// </summary>
    private void Answer(string request, Action<bool> done, bool needsSignIn, Func<bool> work)
    {
        if (IsDestroyed || _runtime != Runtime.Current)
        {
            done(false);
            return;
        }

        Invoke(
            () =>
            {
                var ok = _initialized && Settings.Reachable && (!needsSignIn || _authenticated) && work();
                Debug($"{request}: {(ok ? "done" : "failed")}.");
                done(ok);
            },
            Settings.LatencySeconds);
    }

    private bool CanShow(string request)
    {
        if (_authenticated)
        {
            return true;
        }

        Debug($"{request}: the player is not signed in.");
        return false;
    }

    private void OpenScreen(string name, Action<PlatformOverlay> build)
    {
        Screen?.Close();
        Screen = PlatformOverlay.Create(Owner, name, () => Screen = null);
        build(Screen);
    }

    private void Save() => DataManagers.Instance.Files.Save(STATE_FILE, _state);

    private void Debug(string message)
    {
        if (DebugLogEnabled)
        {
            Log.Info("[LocalGamesService] " + message);
        }
    }

    /// <summary>Drops entries a damaged or edited file left without an id and keeps progress within 0 to 100.</summary>
    private static LocalGamesState Sanitized(LocalGamesState state)
    {
        state.Scores = [.. (state.Scores ?? []).Where(s => s != null && !string.IsNullOrEmpty(s.LeaderboardId))];
        state.Achievements = [.. (state.Achievements ?? []).Where(a => a != null && !string.IsNullOrEmpty(a.Id))];
        foreach (var achievement in state.Achievements)
        {
            achievement.Progress = double.IsNaN(achievement.Progress) ? 0 : Math.Clamp(achievement.Progress, 0, 100);
        }

        return state;
    }
}
