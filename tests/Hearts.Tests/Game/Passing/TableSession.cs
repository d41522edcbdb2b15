using Engine;
using Hearts.Services;
using kestrel.ui.popup;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.GameFlow;

/// <summary>
/// The launched game taken to its Game scene from the start button, with the passing direction and game
/// length given, and steps that play it through real clicks: passing, the user's turns, the popups' buttons.
/// </summary>
internal sealed class TableSession : IDisposable
{
    public const int FrameCap = 6000;

    public TableSession(CardPassingTypeId passing, int gameEndScore = 100, params (string Name, string Xml)[] userFiles)
    {
        App = new LaunchedGame(userFiles);
        App.RunUntilScene(SceneNames.Start);
        var settings = LaunchedGame.Data.SettingsDataManager.GetUserGameSettingData();
        settings.CardPassingTypeId = (int)passing;
        settings.GameEndScore = gameEndScore;
        App.Click("BtnStartGame");
        App.RunUntilScene(SceneNames.Game);
        Game = LaunchedGame.Find<HeartsGameManager>();
    }

    public LaunchedGame App { get; }

    public HeartsGameManager Game { get; private set; }

    public HeadlessHost Host => App.Host;

    public List<Card> Hand => Game.CardHolders.Player_1.Cards;

    public static KPopup? TopPopup => PopupManager.Instance.TopPopup;

    public void Click(SceneObject target)
    {
        if (!Host.ClickOn(target))
        {
            throw new InvalidOperationException($"The click did not reach '{target.Name}'.");
        }
    }

    /// <summary>Runs until the passing popup has slid in, waiting for the user's three cards.</summary>
    public PassingCardsPopup WaitForPassingPopup()
    {
        Host.RunUntil(() => TopPopup is PassingCardsPopup { Visible: true } && Runtime.Current.ActiveTweenCount == 0, FrameCap);
        return (PassingCardsPopup)TopPopup!;
    }

    /// <summary>Chooses the cards by clicking them in the hand, confirms, then confirms the received cards; returns what was received.</summary>
    public List<CardInfo> Pass(params Card[] cards)
    {
        var passing = WaitForPassingPopup();
        foreach (var card in cards)
        {
            Click(card.Owner);
        }

        Click(passing.BtnOk.Owner);
        Host.RunUntil(() => TopPopup is ReceivedCardsPopup { IsClosing: false } && Runtime.Current.ActiveTweenCount == 0, FrameCap);
        var received = (ReceivedCardsPopup)TopPopup!;
        var cardsReceived = received.PopupData!.CardInfoList;
        Click(received.BtnOk.Owner);
        return cardsReceived;
    }

    /// <summary>Plays the round's remaining tricks, the user's cards by clicks, until a result popup has slid in.</summary>
    public void PlayRound()
    {
        while (true)
        {
            Host.RunUntil(() => IsUsersTurn() || ResultShown(), FrameCap);
            if (ResultShown())
            {
                CloseInterstitial();
                return;
            }

            var before = Hand.Count;
            Click(Game.PlayableCards[0].Owner);
            Host.RunUntil(() => Hand.Count == before - 1, FrameCap);
        }
    }

    /// <summary>The interstitial that may follow a result popup is closed with the back key, as a player would.</summary>
    public void CloseInterstitial()
    {
        Host.Step(2);
        while (PlatformOverlay.AnyOpen)
        {
            Host.PressKey(Key.Escape);
        }

        App.RunUntilPopupsSettle();
    }

    /// <summary>After a new Game scene has loaded, the session follows its new controller.</summary>
    public void FollowNewGame()
    {
        App.RunUntilScene(SceneNames.Game);
        Game = LaunchedGame.Find<HeartsGameManager>();
    }

    public bool IsUsersTurn() =>
        Game.Round.GameState == GameState.Playing
        && Game.Round.CurrentPlayer == (int)PlayerId.One
        && Game.PlayableCards.Count > 0
        && Game.PlayableCards.TrueForAll(c => c.Data.Holder == (int)Holder.Player_1)
        && Game.CardAnimationManager.onMovingCardCount == 0
        && PopupManager.Instance.GetOpenCount() == 0;

    public void Dispose() => App.Dispose();

    private static bool ResultShown() =>
        TopPopup is GameResultPopup or RankUnlockPopup && Runtime.Current.ActiveTweenCount == 0;
}
