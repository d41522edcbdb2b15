using Engine;
using kestrel.ui.view;

/// <summary>The table's hint button and the H key: both mark the cards the expert would play or pass for the user now.</summary>
public class HintPanelView : KView
{
    public Button? BtnHint { get; init; }

    public required HintMarks Marks { get; init; }

    /// <summary>The table's controller; set when the scene is built.</summary>
    public HeartsGameManager? Game { get; set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnHint?.OnClick += OnBtnHintClick;
    }

    protected override void OnDestroy() => BtnHint?.OnClick -= OnBtnHintClick;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.H))
        {
            ShowHint();
        }
    }

    private void OnBtnHintClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick, 0);
        ShowHint();
    }

    private void ShowHint()
    {
        if (Game is { Owner.IsDestroyed: false } game)
        {
            Marks.Show(game, game.HintCards());
        }
    }
}
