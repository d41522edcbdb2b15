using Engine;

/// <summary>
/// The previous trick laid out over the table: its four cards in playing order, each with the name of the
/// seat that played it, the taking card framed in gold with "took it" under its player. It catches no
/// pointer, so the table under it plays on as usual.
/// </summary>
public sealed class LastTrickView : Component
{
    private List<PlayedCardData>? _shownTrick;
    private LanguageId _shownLanguage;

    public IReadOnlyList<LastTrickCell> Cells { get; init; } = [];

    /// <summary>Fills the view from the game's last trick when it changed since it was last filled, and shows it.</summary>
    public void Show(GameManager game)
    {
        var trick = game.Round.LastTrick;
        var language = (LanguageId)DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().LanguageId;
        if (!ReferenceEquals(trick, _shownTrick) || language != _shownLanguage)
        {
            Fill(game, trick);
            _shownTrick = trick;
            _shownLanguage = language;
        }

        if (!Owner.ActiveSelf)
        {
            Owner.SetActive(true);
        }
    }

    public void Hide()
    {
        if (Owner.ActiveSelf)
        {
            Owner.SetActive(false);
        }
    }

    private void Fill(GameManager game, List<PlayedCardData> trick)
    {
        var tookIt = TranslationManager.Instance.GetText(TranslationKeywords.LAST_TRICK_TAKEN_BY);
        for (var i = 0; i < Cells.Count && i < trick.Count; i++)
        {
            var played = trick[i];
            var card = played.CardData;
            Cells[i].Fill(
                UiTheme.Sprite(Card.GetSpritePath((CardType)card.Type, card.Id) ?? string.Empty),
                TranslationManager.Instance.GetText(game.GetPlayerData(played.PlayerId)?.AvatarData?.Name ?? string.Empty),
                played.PlayerId == game.Round.CollectedPlayer ? tookIt : null);
        }
    }
}
