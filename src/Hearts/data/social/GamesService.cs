/// <summary>The games service in use; offline unless the platform layer installs a real one.</summary>
public static class GamesService
{
    public static IGamesService Current { get; set; } = new OfflineGamesService();
}
