using System.Numerics;
using Engine;

/// <summary>
/// The seats (walked by <see cref="SeatRing"/>), the current seat, the leading seats and the timed step machine of a game.
/// It knows nothing of cards: the flow lives in the hooks that the subclasses override.
/// </summary>
public abstract class BaseGameManager : Component
{
    /// <summary>Out of 100 draws, this many and more pick seat Two in a random start.</summary>
    private const int RANDOM_SEAT_TWO_FROM = 75;

    private SeatRing _seats = new();
    private Vector2 _screnSize;

    /// <summary>The round in progress as plain data: the seats' turn, the trick, the cards taken, the points.</summary>
    public RoundState Round { get; private set; } = new();

    /// <summary>The seats, in the order of the player data (One, Two, Three, Four).</summary>
    public List<PlayerData> PlayerDataList => _seats.All;

    /// <summary>The visible area in world units, measured when the controller is created.</summary>
    public Vector2 ScreenSize => _screnSize;

    protected sealed override void Awake()
    {
        _seats = new SeatRing();
        Round.Winners = [];
        _screnSize = VisibleWorldSize();
        OnAwake();
    }

    protected sealed override void Start() => OnStart();

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnGameInit()
    {
    }

    protected virtual void OnGameStart()
    {
    }

    protected virtual void OnGameRoundStart()
    {
    }

    protected virtual void OnGameTurnStart()
    {
    }

    protected virtual void OnGameTurnEnd()
    {
    }

    protected virtual void OnGameRoundEnd()
    {
    }

    protected virtual void OnGameEnd()
    {
    }

    protected virtual void OnGamePlayAI()
    {
    }

    protected virtual void OnAddPlayer(PlayerData playerData)
    {
    }

    protected virtual void OnRemovePlayer(PlayerData playerData)
    {
    }

    public void GameInit() => OnGameInit();

    public void GameStart() => OnGameStart();

    public void GameRoundStart() => OnGameRoundStart();

    public void GameTurnStart() => OnGameTurnStart();

    public void GameTurnEnd() => OnGameTurnEnd();

    public void GameRoundEnd() => OnGameRoundEnd();

    public void GameEnd() => OnGameEnd();

    public void GamePlayAI() => OnGamePlayAI();

    /// <summary>
    /// Runs the step's hook once after <paramref name="duration"/> seconds of game time (0 still waits for
    /// a later frame), as a delayed call of this component. Unknown steps do nothing.
    /// </summary>
    public void StartGameStep(GameStep step, float duration)
    {
        if (StepCall(step) is { } call)
        {
            Invoke(call, duration);
        }
    }

    /// <summary>True while the table waits for the player (the settings are open): due steps wait with it.</summary>
    protected virtual bool IsTableHeld() => false;

    /// <summary>
    /// The action as a call that runs at once, or, while the table is held, tries again each frame until it
    /// is not; the waiting call retries itself, so that waiting makes no new call each frame.
    /// </summary>
    protected Action WhenTableFree(Action action)
    {
        Action? call = null;
        call = () =>
        {
            if (IsTableHeld())
            {
                Invoke(call!, 0);
                return;
            }

            action();
        };
        return call;
    }

    private Action? StepCall(GameStep step) =>
        step is >= GameStep.Init and <= GameStep.PlayAI
            ? WhenTableFree(step switch
            {
                GameStep.Init => OnGameInit,
                GameStep.Start => OnGameStart,
                GameStep.RoundStart => OnGameRoundStart,
                GameStep.TurnStart => OnGameTurnStart,
                GameStep.TurnEnd => OnGameTurnEnd,
                GameStep.RoundEnd => OnGameRoundEnd,
                GameStep.End => OnGameEnd,
                _ => OnGamePlayAI,
            })
            : null;

    /// <summary>Takes the list itself as the seats and gives every seat fresh scores.</summary>
    public void InitPlayerDataList(List<PlayerData> playerDataList) => _seats.Take(playerDataList);

    public PlayerData? GetPlayerData(int playerId) => _seats.Find(playerId);

    /// <summary>The seat after the current one; from the last seat (or no seat) play returns to the first.</summary>
    public PlayerData GetNextPlayerData() => _seats.After(Round.CurrentPlayer);

    /// <summary>Right passes to the next higher seat, every other direction to the next lower, wrapping round.</summary>
    public PlayerData GetNextPassingCardsPlayerData(int playerId, CardPassingTypeId cardPassingTypeId) =>
        _seats.PassTarget(playerId, cardPassingTypeId);

    /// <summary>The seat with the highest points including the round in progress; the first on a tie.</summary>
    public PlayerData GetPlayerDataScoreMax() => _seats.ScoreLeader();

    public void AddPlayerData(PlayerData playerData)
    {
        _seats.Add(playerData);
        OnAddPlayer(playerData);
    }

    public void RemovePlayerData(PlayerData playerData)
    {
        _seats.Remove(playerData);
        OnRemovePlayer(playerData);
    }

    public List<PlayerData> GetPlayerDataList(PlayerType playerType) => _seats.OfType(playerType);

    public void SetCurrentPlayer(int playerId)
    {
        Round.PreviousPlayer = Round.CurrentPlayer;
        Round.CurrentPlayer = playerId;
    }

    /// <summary>A random start picks seat Two one time in four and seat One otherwise; else the next seat.</summary>
    public void SetCurrentPlayer(bool isRandom)
    {
        var playerId = isRandom
            ? Runtime.Current.Random.Range(0, 100) >= RANDOM_SEAT_TWO_FROM ? (int)PlayerId.Two : (int)PlayerId.One
            : GetNextPlayerData().Id;
        SetCurrentPlayer(playerId);
    }

    public bool IsWon(int playerId) => Round.Winners.Contains(playerId);

    private static Vector2 VisibleWorldSize()
    {
        var camera = Camera.Main;
        if (camera == null)
        {
            return Vector2.Zero;
        }

        var halfHeight = camera.OrthographicSize;
        var aspect = Screen.Width / (float)Screen.Height;
        return new Vector2(2 * halfHeight * aspect, 2 * halfHeight);
    }
}
