/// <summary>Where the data lives: init and default resources by path, user files by bare name.</summary>
public static class XmlDataFiles
{
    public const string XML_ROOT = "Assets\\Resources\\";
    public const string XML_BUNDLE_PREFIX = "data/xml/";
    public const string XML_BUNDLE_INIT_PREFIX = "data/xml/init/";
    /// <summary>
    /// Put before a bare user name, this gives the path of the shipped default for that file.
    /// </summary>
    public const string XML_BUNDLE_USER_PREFIX = "data/xml/user/";

    /// <summary>
    /// The paths below spell out the init prefix, so changing the prefix constant alone does not
    /// move them. They have no extension; ShippedDataCheck adds .xml when it reports one.
    /// </summary>
    public const string INIT_CARD = "data/xml/init/init_card";
    public const string INIT_SCORE = "data/xml/init/init_score";
    public const string INIT_THEME = "data/xml/init/init_theme";
    public const string INIT_AVATAR = "data/xml/init/init_avatar";
    public const string INIT_PLAYER = "data/xml/init/init_player";
    public const string INIT_SETTING = "data/xml/init/init_setting";
    public const string INIT_ACHIEVEMENT = "data/xml/init/init_achievement";
    public const string INIT_LANGUAGE = "data/xml/init/init_language";

    /// <summary>
    /// Each name can serve twice, as AvatarDataManager shows with user_avatar: alone for the
    /// player's file, prefixed for the default.
    /// </summary>
    public const string USER_SCORE = "user_score";
    public const string USER_THEME = "user_theme";
    public const string USER_AVATAR = "user_avatar";
    public const string USER_PLAYER = "user_player";
    public const string USER_SETTING = "user_setting";
    public const string USER_PREFERENCES = "user_preferences";
    public const string USER_STATISTICS = "user_statistics";
}
