/// <summary>
/// The games service's ids: the leaderboard of the lifetime score and one achievement per rank, in
/// ladder order. The rank ladder's Guid_Andorid values are these ids.
/// </summary>
public static class GPGSIds
{
    public const string leaderboard_score = "CgkIp8Hy7vQHEAIQAA";
    public const string achievement_private = "CgkIp8Hy7vQHEAIQ01";
    public const string achievement_corporal = "CgkIp8Hy7vQHEAIQ02";
    public const string achievement_sergeant = "CgkIp8Hy7vQHEAIQ03";
    public const string achievement_sergeant_s = "CgkIp8Hy7vQHEAIQ04";
    public const string achievement_sergeant_m = "CgkIp8Hy7vQHEAIQ05";
    public const string achievement_officer_cadet = "CgkIp8Hy7vQHEAIQ06";
    public const string achievement_ii_lieutenant = "CgkIp8Hy7vQHEAIQ07";
    public const string achievement_i_lieutenant = "CgkIp8Hy7vQHEAIQ08";
    public const string achievement_captain = "CgkIp8Hy7vQHEAIQ09";
    public const string achievement_major = "CgkIp8Hy7vQHEAIQ10";
    public const string achievement_l_colonel = "CgkIp8Hy7vQHEAIQ11";
    public const string achievement_colonel = "CgkIp8Hy7vQHEAIQ12";
    public const string achievement_b_general = "CgkIp8Hy7vQHEAIQ13";
    public const string achievement_m_general = "CgkIp8Hy7vQHEAIQ14";
    public const string achievement_l_general = "CgkIp8Hy7vQHEAIQ15";
    public const string achievement_general = "CgkIp8Hy7vQHEAIQ16";
    public const string achievement_chief_of_army = "CgkIp8Hy7vQHEAIQ17";
    public const string achievement_vice_admiral = "CgkIp8Hy7vQHEAIQ18";
    public const string achievement_marshal = "CgkIp8Hy7vQHEAIQ19";
    public const string achievement_g_commander = "CgkIp8Hy7vQHEAIQ20";
}
