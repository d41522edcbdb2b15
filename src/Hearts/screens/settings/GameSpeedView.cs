using Engine;

/// <summary>
/// The game speed button of the settings: each press steps Relaxed, Normal, Fast and round again, saved at
/// once; the table takes the new speed at its next wait.
/// </summary>
public class GameSpeedView : PreferenceButtonView
{
    public Button? BtnGameSpeed { get; init; }

    public Text? TxtGameSpeed { get; init; }

    protected override Button? PreferenceButton => BtnGameSpeed;

    protected override Text? PreferenceText => TxtGameSpeed;

    protected override string ChoiceKey => KeyOf(Preferences.GameSpeed);

    /// <summary>The label of each speed, in the order a press steps through them.</summary>
    public static string KeyOf(GameSpeed speed) => speed switch
    {
        GameSpeed.Relaxed => TranslationKeywords.GAME_SPEED_RELAXED,
        GameSpeed.Fast => TranslationKeywords.GAME_SPEED_FAST,
        _ => TranslationKeywords.GAME_SPEED_NORMAL,
    };

    protected override void StepChoice() =>
        Preferences.GameSpeed = Preferences.GameSpeed switch
        {
            GameSpeed.Relaxed => GameSpeed.Normal,
            GameSpeed.Normal => GameSpeed.Fast,
            _ => GameSpeed.Relaxed,
        };
}
