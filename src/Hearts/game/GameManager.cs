using Engine;

/// <summary>
/// The trick-game controller of the game scene: prepares a game, deals, turns from seat to seat, moves
/// played cards into the trick, finds and sweeps the trick's taker and ends the round. A concrete game
/// fills the rules through the hooks of <see cref="GameManager"/>.
/// </summary>
public abstract partial class GameManager : BaseGameManager
{
    /// <summary>The seats in walk order.</summary>
    internal static readonly PlayerId[] Seats = [PlayerId.One, PlayerId.Two, PlayerId.Three, PlayerId.Four];

    /// <summary>The suits in walk order.</summary>
    internal static readonly CardType[] Suits = [CardType.Spade, CardType.Heart, CardType.Club, CardType.Diamond];

    internal const string CARDS_SORTING_LAYER = "Cards";
    internal const int FLYING_CARD_SORTING_ORDER = 999;
    internal const float START_DELAY = 1f;
    internal const float TURN_START_DELAY = 0.25f;
    internal const float AFTER_COLLECT_DELAY = 0.5f;

    public CardManager CardManager { get; set; } = null!;

    public CardAnimationManager CardAnimationManager { get; set; } = null!;

    public CardHolders CardHolders { get; set; } = null!;

    private readonly LegalCards _legalCards = new();
    private UserGameSettingData _userGameSettingData = new();
    private readonly SeatFaces _faces = new();

    /// <summary>The waits of the table at the game speed in force now; a change in the settings applies at the next wait.</summary>
    protected static GamePace Pace => GamePace.Current();

    /// <summary>Every finished round of this game, for the score sheet.</summary>
    public ScoreSheet ScoreSheet { get; set; } = new();

    /// <summary>The saved game this table plays on, taken when the table is made; none for a new game.</summary>
    protected UserGameData? ContinuedGame { get; private set; }

    /// <summary>The rest point the table continued a saved game from; none for a new game.</summary>
    public ResumePoint? ContinuedFrom => ContinuedGame?.ResumePoint;

    /// <summary>The cards the current seat may play this turn, filled when its turn starts.</summary>
    public List<Card> PlayableCards => _legalCards.Cards;

    protected override void OnAwake()
    {
        // A scene that has not set its table here gets the table's registered managers.
        CardManager ??= CardManager.Instance!;
        CardAnimationManager ??= CardAnimationManager.Instance!;
        CardHolders ??= CardHolders.Instance!;
        ContinuedGame = DataManagers.Instance.SavedGameDataManager.TakeGameToContinue();
        GoogleAdManager.Instance?.LoadBanner();
        AddEvents();
    }

    protected override void OnStart() => OnGameInit();

    protected override void OnDestroy() => RemoveEvents();

    public void AddEvents()
    {
        if (CardAnimationManager != null)
        {
            CardAnimationManager.OnPlayMoveStart += OnPlayMoveStartEvent;
            CardAnimationManager.OnPlayMoveComplete += OnPlayMoveComplete;
            CardAnimationManager.OnPlayCollectComplete += OnPlayCollectComplete;
        }

        DataManagers.Instance.AvatarDataManager.OnUserAvatarDataChanged += OnUserAvatarDataChanged;
        if (GoogleAdManager.Instance is { } ads)
        {
            ads.OnGoogleAdResultEvent += OnGoogleAdResult;
        }
    }

    public void RemoveEvents()
    {
        if (CardAnimationManager != null)
        {
            CardAnimationManager.OnPlayMoveStart -= OnPlayMoveStartEvent;
            CardAnimationManager.OnPlayMoveComplete -= OnPlayMoveComplete;
            CardAnimationManager.OnPlayCollectComplete -= OnPlayCollectComplete;
        }

        DataManagers.Instance.AvatarDataManager.OnUserAvatarDataChanged -= OnUserAvatarDataChanged;
        if (GoogleAdManager.Instance is { } ads)
        {
            ads.OnGoogleAdResultEvent -= OnGoogleAdResult;
        }
    }

    /// <summary>
    /// Prepares a game: settings, seats with fresh scores, avatars and ranks, board views, empty trick lists.
    /// A continued game's seats take their saved faces and points instead, and nothing is drawn.
    /// </summary>
    protected override void OnGameInit()
    {
        StartLoadingAds();
        InitUserGameSettings();
        InitPlayerDataList(DataManagers.Instance.PlayerDataManager.DataCollection.DataList);
        if (ContinuedGame is { } saved)
        {
            SavedGameRestore.Seats(PlayerDataList, saved, _faces);
        }
        else
        {
            SeatFaces.DrawAvatars(PlayerDataList);
            _faces.DrawRanks();
        }

        InitPlayerBoardViews();
        SetGameCountPanelViewData(GetPlayerDataScoreMax().ScoreVm.TotalAll);
        ResetPlayedCardDataCenterList();
        ResetPlayedCardDataPoolList();
    }

    /// <summary>Takes the user's settings record and the rules of the game about to start from it.</summary>
    public void InitUserGameSettings()
    {
        _userGameSettingData = DataManagers.Instance.SettingsDataManager.GetUserGameSettingData();
        Round.Rules = GameRules.From(_userGameSettingData);
    }

    /// <summary>The next round's rules: the passing direction and the Diamond J as the settings say now.</summary>
    protected void TakeRoundRules() => Round.Rules = Round.Rules.ForNextRound(_userGameSettingData);

    public void InitForStartGame() => OnInitForStartGame();

    /// <summary>Saves the game as it stands at a rest point; at a round's end the file is flushed to the disk.</summary>
    protected void SaveRestPoint(ResumePoint point)
    {
        var saves = DataManagers.Instance.SavedGameDataManager;
        var roundEnd = point is ResumePoint.RoundEnd or ResumePoint.GameEnd;
        if (!saves.TakesRestPoint(roundEnd))
        {
            return;
        }

        var saved = SavedGameCapture.Take(this, _faces, point);
        OnSaveRestPoint(saved);
        saves.Save(saved, flush: roundEnd);
    }

    /// <summary>Adds what the concrete game keeps of its own to a saved game.</summary>
    protected virtual void OnSaveRestPoint(UserGameData saved)
    {
    }

    protected virtual void OnInitForStartGame()
    {
    }

    public PlayerCardHolder? GetCurrentPlayerCardHolder() => GetPlayerCardHolder((PlayerId)Round.CurrentPlayer);

    public void SetTurnScore(int playerId, int points)
    {
        var playerData = GetPlayerData(playerId);
        if (playerData == null)
        {
            return;
        }

        playerData.ScoreVm.TurnScore += points;
        if (GetPlayerBoardView(playerId) is { } view)
        {
            SetPlayerBoardViewScores(view, playerData);
        }
    }

    public void ResetTurnScores()
    {
        foreach (var playerData in PlayerDataList)
        {
            playerData.ScoreVm.TurnScore = 0;
        }
    }

    public void ResetPlayedCardDataCenterList() => Round.Trick.Clear();

    public void ResetPlayedCardDataPoolList() => Round.Pool.Clear();

    /// <summary>The trick's highest card of the suit; none when the trick holds no card of it.</summary>
    public CardData? GetMaxPlayedCardFromCenter(CardType cardType) => Queries.GetMaxPlayedCardFromCenter(cardType);

    /// <summary>The seat taking the trick so far: the highest card of the led suit. Needs a card in the trick.</summary>
    public int GetCollectedPlayerWaiting() => HeartsRules.TrickTaker(Round);

    /// <summary>The 52 cards in deal order, placed face down in the deck holder.</summary>
    public List<CardData> CreateDeck() => OnCreateDeck();

    protected virtual List<CardData> OnCreateDeck() =>
        throw new InvalidOperationException("This function must be fill: OnCreateDeck!");

    /// <summary>True when the four hands are empty.</summary>
    public bool AllowDealCards() => CardHolders.GetAllPlayersCardCount() == 0;

    public bool AllowGameRoundEnd() => CardHolders.GetAllPlayersCardCount() == 0;

    /// <summary>A move from one of the four hands into the trick.</summary>
    public bool IsPlayerPlayMove(CardMoveAnimationData moveData) =>
        moveData.TargetHolder == CardHolders.Center
        && moveData.SourceHolder is PlayerCardHolder;

    public void ClearCardsNonPlayableState()
    {
        foreach (var holder in AllHolders())
        {
            foreach (var card in holder.Cards)
            {
                card.SetNonPlayable(false);
            }
        }
    }

    /// <summary>
    /// The table waits while the settings are open: a desktop player who opens them expects the game to
    /// stand still. A card already in the air lands; nothing new starts until they close.
    /// </summary>
    protected override bool IsTableHeld() => PopupManager.Live?.IsOpen<SettingsPopup>() == true;

    /// <summary>Card presses wait while any popup is open; a table without a popup manager has none.</summary>
    public int GetOpenPopupCount() => PopupManager.Live?.GetOpenCount() ?? 0;

    private IEnumerable<CardHolder> AllHolders() =>
        [CardHolders.Deck, CardHolders.Center, CardHolders.Player_1, CardHolders.Player_2, CardHolders.Player_3, CardHolders.Player_4];
}
