/// <summary>
/// The rules a game is played by, copied from the user's settings so that a change made during play waits:
/// the length is taken when the game starts, the passing direction and the Diamond J when a round starts.
/// </summary>
public sealed record GameRules(CardPassingTypeId Passing, int GameEndScore, bool HasDiamondJack)
{
    public static GameRules From(UserGameSettingData settings) =>
        new((CardPassingTypeId)settings.CardPassingTypeId, settings.GameEndScore, settings.HasDiamondJack);

    /// <summary>The next round's rules: the settings' passing direction and Diamond J, this game's length.</summary>
    public GameRules ForNextRound(UserGameSettingData settings) =>
        this with { Passing = (CardPassingTypeId)settings.CardPassingTypeId, HasDiamondJack = settings.HasDiamondJack };
}
