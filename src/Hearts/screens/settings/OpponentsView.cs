using Engine;

/// <summary>
/// The opponents button of the settings: each press switches Standard and Expert, saved at once; the next
/// new game is played against the choice, and a game in progress keeps the opponents it started with.
/// </summary>
public class OpponentsView : PreferenceButtonView
{
    public Button? BtnOpponents { get; init; }

    public Text? TxtOpponents { get; init; }

    protected override Button? PreferenceButton => BtnOpponents;

    protected override Text? PreferenceText => TxtOpponents;

    protected override string ChoiceKey =>
        Preferences.Opponents == Opponents.Expert ? TranslationKeywords.OPPONENTS_EXPERT : TranslationKeywords.OPPONENTS_STANDARD;

    protected override void StepChoice() =>
        Preferences.Opponents = Preferences.Opponents == Opponents.Expert ? Opponents.Standard : Opponents.Expert;
}
