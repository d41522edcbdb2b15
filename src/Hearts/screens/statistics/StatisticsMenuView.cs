/*
 * Ties the button's click to this view from awake to destroy; each click plays a sound, then shows
 * the popup.
 */
using Engine;
using kestrel.ui.view;

/// <summary>The start menu's statistics button: it opens the player's statistics.</summary>
public class StatisticsMenuView : KView
{
    public required Button BtnStatistics { get; init; }

    public void OnBtnStatisticsClick()
    {
        // With no sound manager the click is silent and the popup still opens.
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        PopupManager.Instance.Show(PopupName.StatisticsPopup);
    }

    protected override void OnAwake() => BtnStatistics.OnClick += OnBtnStatisticsClick;

    protected override void OnDestroy() => BtnStatistics.OnClick -= OnBtnStatisticsClick;
}
