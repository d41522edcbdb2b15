/// <summary>
/// The games service's ids: the leaderboard of the lifetime score and one achievement per rank, in
/// ladder order. They belong to the release, so they are read from the deployment settings file;
/// the rank ladder's Guid_Andorid values are these achievement ids.
/// </summary>
public static class GPGSIds
{
    /// <summary>
    /// ScoreDataManager both reports to this leaderboard and loads from it, so the two calls stay
    /// on the same board.
    /// </summary>
    public static string leaderboard_score => Ids.leaderboard_score;

    /// <summary>
    /// Index 0 of Achievements. AchievementDataManager reports ranks by the ladder's Guid_Andorid
    /// and not through these properties, so an id changed in the deployment settings has to be
    /// changed in the ladder data as well.
    /// </summary>
    public static string achievement_private => Ids.achievement_private;

    public static string achievement_corporal => Ids.achievement_corporal;

    public static string achievement_sergeant => Ids.achievement_sergeant;

    public static string achievement_sergeant_s => Ids.achievement_sergeant_s;

    public static string achievement_sergeant_m => Ids.achievement_sergeant_m;

    /// <summary>
    /// Index 5 of Achievements, directly after the three sergeant entries.
    /// </summary>
    public static string achievement_officer_cadet => Ids.achievement_officer_cadet;

    public static string achievement_ii_lieutenant => Ids.achievement_ii_lieutenant;

    public static string achievement_i_lieutenant => Ids.achievement_i_lieutenant;

    public static string achievement_captain => Ids.achievement_captain;

    /// <summary>
    /// Index 9 of Achievements, the last of the lower ten ranks.
    /// </summary>
    public static string achievement_major => Ids.achievement_major;

    public static string achievement_l_colonel => Ids.achievement_l_colonel;

    public static string achievement_colonel => Ids.achievement_colonel;

    public static string achievement_b_general => Ids.achievement_b_general;

    public static string achievement_m_general => Ids.achievement_m_general;

    public static string achievement_l_general => Ids.achievement_l_general;

    public static string achievement_general => Ids.achievement_general;

    /// <summary>
    /// Index 16 of Achievements; the place in that list, not the name, tells how high a rank
    /// stands.
    /// </summary>
    public static string achievement_chief_of_army => Ids.achievement_chief_of_army;

    public static string achievement_vice_admiral => Ids.achievement_vice_admiral;

    public static string achievement_marshal => Ids.achievement_marshal;

    /// <summary>
    /// Index 19 of Achievements, the top of the ladder; a rank added above it belongs after it in
    /// the list.
    /// </summary>
    public static string achievement_g_commander => Ids.achievement_g_commander;

    /// <summary>The twenty rank achievements, lowest rank first.</summary>
    public static IReadOnlyList<string> Achievements =>
    [
        achievement_private,
        achievement_corporal,
        achievement_sergeant,
        achievement_sergeant_s,
        achievement_sergeant_m,
        achievement_officer_cadet,
        achievement_ii_lieutenant,
        achievement_i_lieutenant,
        achievement_captain,
        achievement_major,
        achievement_l_colonel,
        achievement_colonel,
        achievement_b_general,
        achievement_m_general,
        achievement_l_general,
        achievement_general,
        achievement_chief_of_army,
        achievement_vice_admiral,
        achievement_marshal,
        achievement_g_commander,
    ];

    /// <summary>
    /// Looked up again on each access and not cached here, so the ids follow whatever
    /// DeploymentSettings.Current holds at that moment. Reading Achievements goes through it twenty
    /// times and builds a new list, so a caller that loops should keep the list.
    /// </summary>
    private static GamesServiceSettings Ids => DeploymentSettings.Current.GamesService;
}
