/// <summary>The player's preferences kept apart from the settings file, so that the settings keep their shape.</summary>
public class UserPreferencesData
{
    public GameSpeed GameSpeed = GameSpeed.Normal;

    public Opponents Opponents = Opponents.Standard;
}
