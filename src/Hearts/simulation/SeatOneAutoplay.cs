using Engine;
using Hearts.Services;
using kestrel.ui.popup;

namespace Hearts.Simulation;

/// <summary>
/// What a player who follows the computer rules would press next: the start (or continue) button on the menu, the
/// card the computer rules choose for seat One at its turn, the three cards they choose to pass, and the
/// buttons that answer each popup (OK, or "no" to a question, so that nothing opens a page or signs in).
/// It only chooses; the caller presses, through the ordinary pointer path.
/// </summary>
public sealed class SeatOneAutoplay
{
    private HeartsGameManager? _game;
    private int _chosenTurn = -1;
    private Card? _chosenCard;
    private List<CardData>? _passing;
    private int _passingRound = -1;
    private PlatformOverlay? _closeOf;
    private SceneObject? _close;

    /// <summary>The controller of the current game scene, or none outside one.</summary>
    public HeartsGameManager? Game => _game is { Owner.IsDestroyed: false } ? _game : null;

    /// <summary>Called after a scene is built: finds the game controller of a game scene.</summary>
    public void OnSceneLoaded(string scene)
    {
        _game = scene == nameof(SceneNames.Game) ? FindController() : null;
        _chosenTurn = -1;
        _passingRound = -1;
    }

    // The game scene builds its controller on an object of its own at the top, so the roots are looked at
    // rather than every component of the scene (the 52 cards' among them).
    private static HeartsGameManager? FindController()
    {
        foreach (var root in Runtime.Current.Roots)
        {
            if (root.GetComponent<HeartsGameManager>() is { IsDestroyed: false } game)
            {
                return game;
            }
        }

        return null;
    }

    /// <summary>The popup on top once it has slid fully in and is not closing; none otherwise.</summary>
    public static KPopup? SettledPopup() =>
        PopupManager.Exists && PopupManager.Instance.TopPopup is { IsClosing: false } popup && popup.Transform.LocalPosition.Y == 0f
            ? popup
            : null;

    /// <summary>The object to press now, or none while the game is busy (cards moving, popups sliding).</summary>
    public SceneObject? NextPress()
    {
        if (PlatformOverlay.AnyOpen)
        {
            return OverlayClose();
        }

        if (Runtime.Current.Scenes.IsLoadPending)
        {
            return null;
        }

        if (PopupManager.Exists && PopupManager.Instance.GetOpenCount() > 0)
        {
            return SettledPopup() is { } popup ? Answer(popup) : null;
        }

        if (Runtime.Current.Scenes.ActiveScene == nameof(SceneNames.Start))
        {
            return StartButton();
        }

        return Game is { } game && SeatOneTurn.IsWaiting(game) ? TurnCard(game) : null;
    }

    /// <summary>The close button of the overlay opened last that has one.</summary>
    private SceneObject? OverlayClose()
    {
        var open = PlatformOverlay.OpenOverlays;
        for (var i = open.Count - 1; i >= 0; i--)
        {
            // An ad's panel is opened again and again with the same button.
            if (open[i] == _closeOf && _close is { IsDestroyed: false, ActiveInHierarchy: true, Name: "Close" } close)
            {
                return close;
            }

            foreach (var button in open[i].Owner.GetComponentsInChildren<Button>(false))
            {
                if (button.Owner.Name == "Close")
                {
                    (_closeOf, _close) = (open[i], button.Owner);
                    return button.Owner;
                }
            }
        }

        return null;
    }

    /// <summary>The start button, or the continue button while a saved game waits: autoplay plays a saved game on.</summary>
    private static SceneObject? StartButton()
    {
        var menu = Runtime.Current.FindComponents<StartMenuView>().FirstOrDefault();
        foreach (var button in new[] { menu?.BtnContinueGame, menu?.BtnStartGame })
        {
            if (button is { Interactable: true } && button.Owner.ActiveInHierarchy)
            {
                return button.Owner;
            }
        }

        return null;
    }

    private SceneObject? Answer(KPopup popup)
    {
        if (popup.RegisterData?.Name == nameof(PopupName.PassingCardsPopup) && Game is { } game && NextPassingCard(game) is { } card)
        {
            return card.Owner;
        }

        var button = popup is ConfirmPopup question ? question.BtnCancel : popup.DefaultButton;
        return button is { Interactable: true } && button.Owner.ActiveInHierarchy ? button.Owner : null;
    }

    /// <summary>The next of the three cards the computer rules pass from seat One's dealt hand that the popup does not hold yet.</summary>
    private Card? NextPassingCard(HeartsGameManager game)
    {
        if (_passingRound != game.Round.CurrentGameCount || _passing == null)
        {
            _passing = game.ChoosePassingCards(PlayerId.One, GameManager.GetDeckSlice(game.Round.Deck, PlayerId.One));
            _passingRound = game.Round.CurrentGameCount;
        }

        var hand = game.CardHolders.Player_1.Cards;
        return hand.Find(c => !c.IsNonPlayable && _passing.Exists(p => p.Type == c.Data.Type && p.Id == c.Data.Id));
    }

    /// <summary>The computer rules' card for this turn, asked once per turn: the rules draw from the random source.</summary>
    private SceneObject TurnCard(HeartsGameManager game)
    {
        var turn = (game.Round.CurrentGameCount * 64) + game.CardHolders.Player_1.Cards.Count;
        if (turn != _chosenTurn || _chosenCard == null)
        {
            _chosenCard = game.ChooseComputerCard();
            _chosenTurn = turn;
        }

        return _chosenCard.Owner;
    }
}
