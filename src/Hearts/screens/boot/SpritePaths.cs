/// <summary>Resource paths of the popup header icons.</summary>
public static class SpritePaths
{
    public const string ICON_AVATAR_BROWN = "sprites\\icons\\icon_avatar_brown";
    public const string ICON_QUESTION_BROWN = "sprites\\icons\\icon_question_brown";
    public const string ICON_VIDEO_BROWN = "sprites\\icons\\icon_video_brown";
}
