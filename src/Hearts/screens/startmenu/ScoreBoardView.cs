/*
 * Turns the lifetime score into a rank name, an icon and a progress bar. Init does all of it from
 * freshly read data, so it can be repeated at will: OnAwake runs it after subscribing, and a
 * language change runs it again because the rank name is translated.
 */
using System.Numerics;
using Engine;
using kestrel.assets;
using kestrel.ui.controls.progressBar;
using kestrel.ui.view;

/// <summary>
/// The user's lifetime score, rank and progress towards the next rank. It is filled when created
/// and again on each language change; scores only change in a game, in another scene.
/// </summary>
public class ScoreBoardView : KView
{
    private const string RANK_ICON_PATH = "sprites\\icons\\ranks\\icon_rank_";

    /// <summary>Where the rank name starts when the rank's icon stands to its left.</summary>
    private const float RANK_NAME_X_BESIDE_ICON = 35f;

    public Button? BtnRank { get; init; }

    public Image? ImgIconRank { get; init; }

    public Text? TxtRankName { get; init; }

    public KProgressBar? RankProgressBar { get; init; }

    public ScoreBoardViewItemControl? ScoreItemWon { get; init; }

    public void Init()
    {
        var total = DataManagers.Instance.ScoreDataManager.GetTotalScore();
        ScoreItemWon?.SetValue(total);
        // The achievement of order 1 has to exist. Its MaxValue is the score that earns the first
        // rank: if that were 500, a total of 499 would stay in this branch and 500 would leave it.
        var first = DataManagers.Instance.AchievementDataManager.GetAchievementDataByOrder(1)!;
        if (total < first.MaxValue)
        {
            ImgIconRank?.Owner.SetActive(false);
            SetRankName(TranslationKeywords.RANK_0_TITLE, TextAnchor.MiddleCenter, 0);
            RankProgressBar?.Init(0, first.MaxValue);
            RankProgressBar?.SetValue(total);
            return;
        }

        var current = AchievementHelper.GetCurrentAchievementData()!;
        var next = AchievementHelper.GetNextAchievementData(current.Order);
        if (ImgIconRank != null)
        {
            ImgIconRank.Sprite = KAsset.GetSpriteFromPath(RANK_ICON_PATH + current.Id);
            ImgIconRank.Owner.SetActive(true);
        }

        SetRankName(current.Name!, TextAnchor.MiddleLeft, RANK_NAME_X_BESIDE_ICON);
        if (next != null)
        {
            // The bar covers the next rank's own range, not the whole score: with a range of 500
            // to 1000, a total of 750 stands halfway.
            RankProgressBar?.Init(next.MinValue, next.MaxValue);
            RankProgressBar?.SetValue(total);
        }
        else
        {
            // No rank follows the current one, so 100 of 100 simply shows a full bar.
            RankProgressBar?.Init(0, 100);
            RankProgressBar?.SetValue(100);
        }
    }

    public void OnChangeLanguage(LanguageId languageId) => Init();

    public void OnBtnRankClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        PopupManager.Instance.Show(PopupName.RankListPopup);
    }

    protected override void OnAwake()
    {
        BtnRank?.OnClick += OnBtnRankClick;
        SettingsManager.Instance.OnChangeLanguageEvent += OnChangeLanguage;
        Init();
    }

    protected override void OnDestroy()
    {
        BtnRank?.OnClick -= OnBtnRankClick;
        // A handler left on the shared settings manager would run Init on a destroyed view at the
        // next language change.
        SettingsManager.Instance.OnChangeLanguageEvent -= OnChangeLanguage;
    }

    /// <summary>
    /// Takes a translation key, so an achievement's Name is looked up just as RANK_0_TITLE is.
    /// Alignment and x are set on each call, and nothing remains from the layout with or without an
    /// icon.
    /// </summary>
    private void SetRankName(string key, TextAnchor alignment, float x)
    {
        if (TxtRankName == null)
        {
            return;
        }

        TxtRankName.Value = TranslationManager.Instance.GetText(key);
        TxtRankName.Alignment = alignment;
        var rect = TxtRankName.RectTransform;
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
    }
}
