/*
 * Draws one row of the rank ladder. The carousel calls SetData to fill in the insignia and texts,
 * then SetState to pick the background and the opacity. The row does not work out its state: the
 * carousel compares the total score with MaxValue, so a total of 500 against a MaxValue of 800
 * arrives here as Locked.
 */
using Engine;
using kestrel.assets;
using kestrel.ui.controls.carousel;
using kestrel.util;

/// <summary>One rank of the ladder: its insignia, its title and the lifetime score that reaches it, drawn by its state.</summary>
public class RankListPopupCarouselItem : KCarouselItem
{
    public const string RANK_ICON_PATH = "sprites\\icons\\ranks\\icon_rank_";

    private const float LOCKED_ALPHA = 0.5f;

    private AchievementData? _achievementData;
    private RankListPopupCarouselItemState _state;

    public required Image BgNormal { get; init; }

    public required Image BgSelected { get; init; }

    public required Image BgLocked { get; init; }

    public required Image ImgIconRank { get; init; }

    public required Image ImgIconScore { get; init; }

    public required Text TxtName { get; init; }

    public required Text TxtValue { get; init; }

    public AchievementData? AchievementData => _achievementData;

    public RankListPopupCarouselItemState State => _state;

    public void SetData(AchievementData achievementData)
    {
        _achievementData = achievementData;
        // The id completes the sprite path, so id 7 loads the path ending in icon_rank_7; the
        // invariant culture keeps that text the same under every system language.
        ImgIconRank.Sprite = KAsset.GetSpriteFromPath(RANK_ICON_PATH + achievementData.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Name is a translation key, not the text to show.
        TxtName.Value = TranslationManager.Instance.GetText(achievementData.Name ?? string.Empty);
        TxtValue.Value = achievementData.MaxValue.ToFormat();
    }

    public void SetState(RankListPopupCarouselItemState state)
    {
        _state = state;
        // Both state backgrounds go off first, so at most one is on afterwards, whatever state
        // came before. Normal has no case and shows BgNormal, which is not switched here.
        BgSelected.Owner.SetActive(false);
        BgLocked.Owner.SetActive(false);
        switch (state)
        {
            case RankListPopupCarouselItemState.Locked:
                BgLocked.Owner.SetActive(true);
                SetContentAlpha(LOCKED_ALPHA);
                break;
            case RankListPopupCarouselItemState.Selected:
                BgSelected.Owner.SetActive(true);
                SetContentAlpha(1);
                break;
        }
    }

    /// <summary>
    /// Fades the insignia, star and texts but not the backgrounds, so a locked row keeps its solid
    /// panel.
    /// </summary>
    private void SetContentAlpha(float alpha)
    {
        foreach (Graphic graphic in (Graphic[])[ImgIconRank, ImgIconScore, TxtName, TxtValue])
        {
            graphic.Color = KColor.SetAlpha(graphic.Color, alpha);
        }
    }
}
