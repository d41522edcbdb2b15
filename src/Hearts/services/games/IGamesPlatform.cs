namespace Hearts.Services.Games;

/// <summary>
/// The games-service SDK as the social manager uses it. Beyond the reports every social platform
/// takes (<see cref="IGamesService"/>), it signs the player in and out and draws its own
/// leaderboard and achievements screens. Every answer comes through its callback on the main thread.
/// </summary>
public interface IGamesPlatform : IGamesService
{
    /// <summary>Sets the SDK up with its default client configuration.</summary>
    void Initialize();

    /// <summary>Whether the SDK logs each request and its answer.</summary>
    bool DebugLogEnabled { get; set; }

    bool IsAuthenticated { get; }

    /// <summary>
    /// Signs the player in. A silent sign-in (the automatic one at start) is refused once the player
    /// has signed out; a sign-in the player asked for is not.
    /// </summary>
    void Authenticate(bool silent, Action<bool> done);

    void SignOut();

    void ShowLeaderboardUI(string leaderboardId);

    void ShowAchievementsUI();
}
