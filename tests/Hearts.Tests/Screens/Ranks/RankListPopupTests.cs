/*
 * Checks the popup that lists the twenty ranks: each row's state, texts and icon, the order of the
 * rows, the opening scroll position and the ways to close it. A test sets the lifetime score, the
 * language or the ladder data first, then opens the popup through the base class and reads the
 * rows with Items. The popup is built from that data when it opens, so the setup has to come
 * before Open. Reaches uses pointer hit testing to tell whether a row is really in view.
 */
using System.Globalization;
using Engine;

namespace Hearts.Tests.Screens.Ranks;

public sealed class RankListPopupTests : ProgressPopupTest
{
    private const RankListPopupCarouselItemState N = RankListPopupCarouselItemState.Normal;
    private const RankListPopupCarouselItemState S = RankListPopupCarouselItemState.Selected;
    private const RankListPopupCarouselItemState L = RankListPopupCarouselItemState.Locked;

    /// <summary>Lifetime scores against the ladder's thresholds 50, 150, 300, 500 ... 80,000.</summary>
    public static TheoryData<int, int, int> StatesByLifetimeScore => new()
    {
        // score, ranks reached before the current one, current rank's order (0: none)
        { 0, 0, 0 },
        { 49, 0, 0 },
        { 50, 0, 1 },
        { 400, 2, 3 },
        { 79999, 18, 19 },
        { 80000, 19, 20 },
    };

    [Theory]
    [MemberData(nameof(StatesByLifetimeScore))]
    public void Ranks_reached_are_normal_the_current_one_is_selected_and_those_ahead_are_locked_at_half_alpha(int lifetimeScore, int normal, int current)
    {
        SetLifetimeScore(lifetimeScore);

        var items = Items(Open<RankListPopup>(PopupName.RankListPopup));

        // For score 400 the current order is 3, so orders 1 and 2 are normal, 3 is selected and 4
        // to 20 are locked. With current 0 no order is below or equal to it, and all twenty are
        // locked.
        var expected = Enumerable.Range(1, 20).Select(order => order < current ? N : order == current ? S : L);
        Assert.Equal(expected, items.Select(i => i.State));
        Assert.Equal(normal, items.Count(i => i.State == N));
        foreach (var item in items)
        {
            // The locked and selected backgrounds are switched by state, while the normal one
            // stays on in every state.
            Assert.Equal(item.State == L, item.BgLocked.Owner.ActiveSelf);
            Assert.Equal(item.State == S, item.BgSelected.Owner.ActiveSelf);
            Assert.True(item.BgNormal.Owner.ActiveSelf);
            var alpha = item.State == L ? 0.5f : 1f;
            Assert.All(new Graphic[] { item.ImgIconRank, item.ImgIconScore, item.TxtName, item.TxtValue }, g => Assert.Equal(alpha, g.Color.A));
        }
    }

    [Theory]
    [InlineData(LanguageId.EN, "PRIVATE", "G. COMMANDER", "80,000")]
    [InlineData(LanguageId.TR, "ER", "BÜYÜK KOMUTAN", "80.000")]
    public void Every_rank_shows_its_insignia_its_title_and_the_score_that_reaches_it_in_the_languages_format(LanguageId language, string first, string last, string top)
    {
        // The machine's own culture has no say in how the game writes numbers.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        SetLanguage(language);

        var items = Items(Open<RankListPopup>(PopupName.RankListPopup));

        Assert.Equal(Enumerable.Range(1, 20).Select(id => "icon_rank_" + id), items.Select(i => i.ImgIconRank.Sprite!.Texture.Name));
        Assert.Equal((first, last), (items[0].TxtName.Value, items[19].TxtName.Value));
        // The top score shows the separator, a comma in English and a dot in Turkish. The first is
        // below a thousand and reads the same in both.
        Assert.Equal(("50", top), (items[0].TxtValue.Value, items[19].TxtValue.Value));
    }

    [Fact]
    public void The_list_runs_up_the_ladder_even_when_the_ladder_file_lists_ranks_in_another_order()
    {
        var ladder = Data.AchievementDataManager.DataCollection.DataList;
        // Reversing and then swapping two entries leaves the list neither ascending nor
        // descending, so the popup passes only by sorting on Order, not by reading the list
        // forwards or backwards.
        ladder.Reverse();
        (ladder[3], ladder[11]) = (ladder[11], ladder[3]);

        var items = Items(Open<RankListPopup>(PopupName.RankListPopup));

        Assert.Equal(Enumerable.Range(1, 20), items.Select(i => i.AchievementData!.Order));
    }

    [Fact]
    public void The_list_opens_on_the_current_rank()
    {
        SetLifetimeScore(21500);

        var items = Items(Open<RankListPopup>(PopupName.RankListPopup));
        Host.Step();

        var current = items.Single(i => i.State == S);
        Assert.Equal(15, current.AchievementData!.Order);
        // Being selected is not enough: the row must also take a pointer hit at its centre. The
        // first row failing the same test proves that the list has scrolled.
        Assert.True(Reaches(current), "The current rank is in view.");
        Assert.False(Reaches(items[0]), "The first rank has scrolled away.");
    }

    [Theory]
    [InlineData(nameof(RankListPopup.BtnOk))]
    [InlineData(nameof(RankListPopup.BtnClose))]
    public void OK_and_close_close_the_list_with_a_click(string button)
    {
        var popup = Open<RankListPopup>(PopupName.RankListPopup);

        // Attribute arguments must be constants, so the test data carries the button's name and
        // the button itself is picked here.
        Click(button == nameof(RankListPopup.BtnOk) ? popup.BtnOk : popup.BtnClose);
        WaitUntilClosed();

        Assert.False(popup.Visible);
        Assert.Contains(Host.Sounds, s => s.Clip == nameof(SoundName.ButtonClick));
    }

    [Theory]
    [InlineData(LanguageId.TR)]
    [InlineData(LanguageId.EN)]
    public void Every_rank_title_fits_in_both_languages(LanguageId language)
    {
        SetLanguage(language);
        // 600 is past the fourth threshold, 500, so the list shows reached, current and locked
        // rows together.
        SetLifetimeScore(600);
        var popup = Open<RankListPopup>(PopupName.RankListPopup);
        var scroll = popup.RankCarousel.Owner.GetComponent<ScrollRect>()!;

        // AssertTextsFit draws a frame and skips texts without drawn lines, so the list is checked
        // at both ends and in the middle to bring different rows into view.
        foreach (var position in new[] { 1f, 0.5f, 0f })
        {
            scroll.VerticalNormalizedPosition = position;
            AssertTextsFit(popup);
        }
    }

    /// <summary>
    /// The item list must already be filled, so call this only on a popup that has been shown.
    /// </summary>
    private static IReadOnlyList<RankListPopupCarouselItem> Items(RankListPopup popup) => popup.RankCarousel.ItemList!;

    /// <summary>Whether a pointer at the row's centre would reach the row, not clipped away.</summary>
    private static bool Reaches(RankListPopupCarouselItem item)
    {
        // The hit may land on a child such as an icon or a label, so the walk goes up through the
        // parents until it meets the row. A hit on nothing gives null and ends as false.
        for (var t = UiRaycaster.Raycast(RectTransform.Of(item.Owner).ScreenCenter)?.Transform; t != null; t = t.Parent)
        {
            if (t == item.Transform)
            {
                return true;
            }
        }

        return false;
    }
}
