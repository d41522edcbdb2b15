using Engine;
using kestrel.core;

/// <summary>
/// The table's controls for following the game: the last trick (its button shows it until pressed again,
/// the L key while held) and the score sheet (its button or the S key). Neither plays a card nor lets a
/// card be played: the last trick lies over the table without catching the pointer, and the score sheet
/// is a popup, behind which the hand waits as behind any other.
/// </summary>
public sealed class FollowControls : KBehaviour
{
    private bool _shownByButton;
    private bool _shownByKey;

    public Button BtnLastTrick { get; init; } = null!;

    public Button BtnScoreSheet { get; init; } = null!;

    public LastTrickView LastTrick { get; init; } = null!;

    /// <summary>The table's controller, set by the scene once it is built.</summary>
    public GameManager? Game { get; set; }

    public static FollowControls? Instance => Singletons.Get<FollowControls>();

    /// <summary>From the second trick of a round, while cards are played: a trick has been taken.</summary>
    public bool LastTrickAvailable =>
        Game is { } game && game.Round.GameState == GameState.Playing && game.Round.LastTrick.Count == TrickLedger.TRICK_SIZE;

    /// <summary>Opens the score sheet of the game in progress over whatever is open.</summary>
    public void ShowScoreSheet()
    {
        if (Game is not { } game || PopupManager.Live?.IsOpen<ScoreSheetPopup>() != false)
        {
            return;
        }

        SoundManager.Instance?.Play(SoundName.ButtonClick, 0);
        PopupManager.Instance.Show(PopupName.ScoreSheetPopup, ScoreSheetPopupData.Of(game));
    }

    protected override void OnAwake()
    {
        Singletons.Set(this);
        BtnLastTrick.OnClick += OnBtnLastTrickClick;
        BtnScoreSheet.OnClick += ShowScoreSheet;
    }

    protected override void OnDestroy()
    {
        BtnLastTrick.OnClick -= OnBtnLastTrickClick;
        BtnScoreSheet.OnClick -= ShowScoreSheet;
    }

    protected override void Update()
    {
        var noPopup = (PopupManager.Live?.GetOpenCount() ?? 0) == 0;
        if (Input.GetKeyDown(Key.L) && noPopup)
        {
            _shownByKey = true;
        }

        if (!Input.GetKey(Key.L))
        {
            _shownByKey = false;
        }

        if (Input.GetKeyDown(Key.S) && noPopup)
        {
            ShowScoreSheet();
        }

        var available = LastTrickAvailable;
        _shownByButton &= available;
        BtnLastTrick.Interactable = available;
        if ((_shownByButton || _shownByKey) && available && Game != null)
        {
            LastTrick.Show(Game);
        }
        else
        {
            LastTrick.Hide();
        }
    }

    private void OnBtnLastTrickClick()
    {
        if (!LastTrickAvailable)
        {
            return;
        }

        SoundManager.Instance?.Play(SoundName.ButtonClick, 0);
        _shownByButton = !_shownByButton;
    }
}
