/*
 * Launches the whole game, starts a round from the start screen and checks the Game scene on seat
 * One's first turn. The constructor does the launch for each test and returns once seat One may
 * move, so both tests begin with playable cards and no card in flight. Dispose shuts the launched
 * game down.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.GameFlow;

/// <summary>The controller in the launched game's own Game scene, with its real panels and popups.</summary>
public sealed class GameSceneTests : IDisposable
{
    private const int FrameCap = 3000;
    private readonly LaunchedGame _app = new();
    private readonly HeartsGameManager _game;

    public GameSceneTests()
    {
        _app.RunUntilScene(SceneNames.Start);
        // Set before the start button is pressed, so the new game goes from the deal to play
        // without stopping at the passing popup.
        LaunchedGame.Data.SettingsDataManager.GetUserGameSettingData().CardPassingTypeId = (int)CardPassingTypeId.Off;
        _app.Click("BtnStartGame");
        _app.RunUntilScene(SceneNames.Game);
        _game = LaunchedGame.Find<HeartsGameManager>();
        // Both tests read the playable cards or the marked seat, which are settled only once this
        // wait is over.
        _app.Host.RunUntil(IsUsersTurn, FrameCap);
    }

    [Fact]
    public void A_card_press_while_a_popup_is_open_does_nothing()
    {
        var hand = _game.CardHolders.Player_1.Cards.Count;
        var legal = _game.PlayableCards[0];
        _app.ClickAndSettle("BtnSettings");
        Assert.Equal(1, PopupManager.Instance.GetOpenCount());

        // The open popup keeps the click from reaching the card, so ClickOn reports false. The
        // next line calls the card's handler directly, which checks that the game itself also
        // refuses the press.
        Assert.False(_app.Host.ClickOn(legal.Owner));
        legal.OnPointerDown(new PointerEventData());
        // A second of game time would let a wrongly accepted card start flying or leave the hand.
        _app.Host.RunFor(1);

        Assert.Equal(hand, _game.CardHolders.Player_1.Cards.Count);
        Assert.Equal(0, _game.CardAnimationManager.onMovingCardCount);
        Assert.False(_game.Round.CardClicked);
    }

    [Fact]
    public void The_seat_to_move_is_marked_on_its_panel_and_the_counter_shows_the_whole_game_length()
    {
        var panels = _game.PlayerBoardViewList;

        // The panels are listed from seat One on, and seat One is to move, so the first mark alone
        // is visible.
        Assert.Equal([true, false, false, false], panels.Select(p => p.StateView.ImgPlay!.Alpha > 0));
        Assert.Equal(
            _game.Round.Rules.GameEndScore.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _game.GameCountPanelView!.TxtGameCount!.Value);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The turn counts as started when the playable cards are seat One's own and nothing is flying;
    /// the current player alone could be set earlier.
    /// </summary>
    private bool IsUsersTurn() =>
        _game.Round.GameState == GameState.Playing
        && _game.Round.CurrentPlayer == (int)PlayerId.One
        && _game.PlayableCards.Count > 0
        && _game.PlayableCards.TrueForAll(c => c.Data.Holder == (int)Holder.Player_1)
        && _game.CardAnimationManager.onMovingCardCount == 0;
}
