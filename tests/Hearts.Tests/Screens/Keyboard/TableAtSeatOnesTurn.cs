/*
 * Starts a game, clicks through the start menu and steps the headless host until seat One is
 * waited on, so that keyboard and pointer tests begin from the same state. The constructor does
 * this once. A test that plays a card has to call RunUntilSeatOnesTurn before it acts for seat One
 * again.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.Keyboard;

/// <summary>The launched game taken from the start menu to the table, where seat One is to play.</summary>
internal sealed class TableAtSeatOnesTurn : IDisposable
{
    public TableAtSeatOnesTurn()
    {
        Game.RunUntilScene(SceneNames.Start);
        Game.Host.RunFor(2);
        Game.Click("BtnStartGame");
        Game.RunUntilScene(SceneNames.Game);
        Controller = Runtime.Current.FindComponents<HeartsGameManager>().Single();
        RunUntilSeatOnesTurn();
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the game is already launched when
    /// the constructor first uses it.
    /// </summary>
    public LaunchedGame Game { get; } = new();

    public HeartsGameManager Controller { get; }

    public HeadlessHost Host => Game.Host;

    public List<Card> Hand => Controller.CardHolders.Player_1.Cards;

    public static HandKeyboard HandKeys => LaunchedGame.Find<HandKeyboard>();

    public static PopupKeyboard PopupKeys => LaunchedGame.Find<PopupKeyboard>();

    public void RunUntilSeatOnesTurn() => Host.RunUntil(() => SeatOneTurn.IsWaiting(Controller), 20_000);

    public void Dispose() => Game.Dispose();
}
