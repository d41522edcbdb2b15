/// <summary>The ad units of this release and how the local house-ad network behaves.</summary>
public class AdSettings
{
    public string BannerUnitId = string.Empty;
    public string GameEndInterstitialUnitId = string.Empty;

    /// <summary>The physical device that receives test ads (16 hexadecimal digits).</summary>
    public string TestDeviceId = string.Empty;

    public LocalAdNetworkSettings LocalNetwork = new();
}

/// <summary>The house-ad network that serves this desktop build.</summary>
public class LocalAdNetworkSettings
{
    /// <summary>Seconds from a load request to its result.</summary>
    public float LoadLatencySeconds = 1f;

    /// <summary>Every load fails with "No fill.", as a network without ads to serve would.</summary>
    public bool FailLoads;
}

/// <summary>The games-service ids of this release (the leaderboard and the twenty rank achievements, in ladder order).</summary>
public class GamesServiceSettings
{
    public string leaderboard_score = string.Empty;
    public string achievement_private = string.Empty;
    public string achievement_corporal = string.Empty;
    public string achievement_sergeant = string.Empty;
    public string achievement_sergeant_s = string.Empty;
    public string achievement_sergeant_m = string.Empty;
    public string achievement_officer_cadet = string.Empty;
    public string achievement_ii_lieutenant = string.Empty;
    public string achievement_i_lieutenant = string.Empty;
    public string achievement_captain = string.Empty;
    public string achievement_major = string.Empty;
    public string achievement_l_colonel = string.Empty;
    public string achievement_colonel = string.Empty;
    public string achievement_b_general = string.Empty;
    public string achievement_m_general = string.Empty;
    public string achievement_l_general = string.Empty;
    public string achievement_general = string.Empty;
    public string achievement_chief_of_army = string.Empty;
    public string achievement_vice_admiral = string.Empty;
    public string achievement_marshal = string.Empty;
    public string achievement_g_commander = string.Empty;

    public LocalGamesServiceSettings LocalService = new();
}

/// <summary>The games service kept on this machine.</summary>
public class LocalGamesServiceSettings
{
    /// <summary>False stands for a service that cannot be reached: sign-in and every report fail.</summary>
    public bool Reachable = true;

    /// <summary>Seconds from a request to its answer.</summary>
    public float LatencySeconds = 0.3f;
}
