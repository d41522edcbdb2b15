using Engine;

/// <summary>
/// Seat One's hand from the keyboard: Left and Right move a highlight over the cards that may be pressed
/// now (the legal cards at seat One's turn, every card while choosing the cards to pass), the highlighted
/// card lifts and warms as under the pointer, and Enter or Space presses it. While cards are chosen to pass,
/// Enter answers the passing popup, so Space picks the card. The highlight shows from the first arrow key on.
/// </summary>
public sealed class HandKeyboard : Component
{
    /// <summary>The tint of the highlighted card's face.</summary>
    public static readonly Color HighlightTint = new(1f, 0.93f, 0.7f, 1f);

    private static readonly PointerEventData Press = new();

    private readonly List<Card> _candidates = [];
    private bool _inGame;
    private HeartsGameManager? _game;
    private Card? _highlighted;

    /// <summary>The card Enter or Space would press, or none.</summary>
    public Card? Highlighted => _highlighted is { Owner.IsDestroyed: false } card ? card : null;

    protected override void Awake() => Runtime.Current.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Runtime.Current.Scenes.Loaded -= OnSceneLoaded;

    protected override void Update()
    {
        var step = Input.GetKeyDown(Key.Right) ? 1 : Input.GetKeyDown(Key.Left) ? -1 : 0;

        // With no card highlighted and no arrow key there is nothing to move or press.
        if (step == 0 && Highlighted == null)
        {
            return;
        }

        var game = Game();
        var passing = game != null && SeatOneTurn.IsChoosingCardsToPass(game);
        _candidates.Clear();
        if (game != null && (passing || SeatOneTurn.IsWaiting(game)))
        {
            _candidates.AddRange(passing ? game.CardHolders.Player_1.Cards : game.PlayableCards);
        }

        if (Highlighted is not { } current || !_candidates.Contains(current))
        {
            Highlight(null);
        }

        if (step != 0 && _candidates.Count > 0)
        {
            var at = Highlighted is { } card ? _candidates.IndexOf(card) : (step > 0 ? -1 : _candidates.Count);
            Highlight(_candidates[(((at + step) % _candidates.Count) + _candidates.Count) % _candidates.Count]);
            return;
        }

        if (Highlighted is { } chosen && (Input.GetKeyDown(Key.Space) || (!passing && Input.GetKeyDown(Key.Enter))))
        {
            chosen.OnPointerDown(Press);
        }
    }

    protected override void OnDisable() => Highlight(null);

    private void OnSceneLoaded(string scene)
    {
        _highlighted = null;
        _inGame = scene == nameof(SceneNames.Game);
        _game = null;
    }

    /// <summary>The Game scene's controller, looked for at the first key that needs it rather than at each load.</summary>
    private HeartsGameManager? Game()
    {
        if (_inGame && _game == null)
        {
            _game = Runtime.Current.FindComponents<HeartsGameManager>().FirstOrDefault();
        }

        return _game is { Owner.IsDestroyed: false } live ? live : null;
    }

    private void Highlight(Card? card)
    {
        if (Highlighted is { } old)
        {
            old.Front.Color = Color.White;
            old.Owner.GetComponent<CardHoverLift>()?.OnPointerExit(Press);
        }

        _highlighted = card;
        if (card != null)
        {
            card.Front.Color = HighlightTint;
            card.Owner.GetComponent<CardHoverLift>()?.OnPointerEnter(Press);
        }
    }
}
