using System.Numerics;
using Engine;
using kestrel.ui.popup;

namespace Hearts.Tests.Screens.Shapes;

/// <summary>
/// Popups re-laid when the window changes shape while they are open or sliding in: every button stays
/// where a click reaches it, the panel stays inside the window, and the shop's landscape grid brings
/// every theme into reach.
/// </summary>
public sealed class PopupShapeTests : ProgressPopupTest
{
    private const int Sunset = 6;

    public static TheoryData<string, int, int> PopupsAndWindows()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var popup in new[] { nameof(PopupName.ShopPopup), nameof(PopupName.RankListPopup), nameof(PopupName.AvatarSelectPopup), nameof(PopupName.ConfirmPopup), nameof(PopupName.InfoPopup) })
        {
            foreach (var (width, height) in new[] { (1920, 1080), (2560, 1080), (1280, 800), (1080, 1920) })
            {
                data.Add(popup, width, height);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(PopupsAndWindows))]
    public void A_popup_resized_while_it_slides_in_keeps_its_panel_in_the_window_and_every_button_in_reach(string name, int width, int height)
    {
        var popup = Popups.Show(name, DataFor(name));
        Host.RunFor(KPopupManager.SHOW_DURATION / 3);
        Host.Resize(width, height);
        Host.RunFor(KPopupManager.SHOW_DURATION);

        var header = popup.Owner.Find("Header") is { ActiveSelf: true } disc ? UiRaycaster.ScreenCorners(disc)! : [];
        Assert.All(UiRaycaster.ScreenCorners(popup.Owner)!.Concat(header), corner => Assert.True(
            corner.X >= 0 && corner.Y >= 0 && corner.X <= width && corner.Y <= height,
            $"The popup's corner {corner} leaves the {width}x{height} window."));
        var buttons = popup.Owner.GetComponentsInChildren<Button>(includeInactive: false).Where(b => !InScrolledList(b)).ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(UnderPointer(button), $"'{button.Name}' of {name} is out of reach on {width}x{height}."));

        Click(popup.Owner.GetComponentsInChildren<Button>(false).First(b => b.Name == "BtnClose" || b.Name == "BtnOk"));
        WaitUntilClosed();
    }

    [Fact]
    public void The_open_shop_turned_landscape_puts_every_theme_in_reach_and_turned_back_scrolls_again()
    {
        var shop = Open<ShopPopup>(PopupName.ShopPopup);
        var items = shop.ShopCarousel.ItemList!;
        Assert.False(UnderPointer(items[^1].BtnBg), "In portrait the last theme waits below the fold.");

        Host.Resize(1920, 1080);
        Host.Step();
        Assert.All(items, item => Assert.True(UnderPointer(item.BtnBg), $"Theme {item.ThemeData!.Id} is out of reach in landscape."));

        // A click lands where the landscape layout put the theme: the rate-locked one asks for a rating.
        Click(items.Single(i => i.ThemeData!.Id == Sunset).BtnBg);
        var question = Assert.IsType<ConfirmPopup>(Popups.TopPopup);
        Host.RunFor(KPopupManager.SHOW_DURATION);
        Click(question.BtnCancel);
        Host.RunUntil(() => Popups.GetOpenCount() == 1, 60);

        Host.Resize(1080, 1920);
        Host.Step();
        Assert.False(UnderPointer(items[^1].BtnBg), "Back in portrait the last theme is below the fold again.");
        Assert.True(UnderPointer(shop.BtnOk));
    }

    private static object? DataFor(string popup) => popup switch
    {
        nameof(PopupName.AvatarSelectPopup) => new AvatarSelectPopupData(),
        nameof(PopupName.ConfirmPopup) => new ConfirmPopupData(_ => { }, null),
        nameof(PopupName.InfoPopup) => new InfoPopupData("?"),
        _ => null,
    };

    /// <summary>Items of a scrolling list may be below its fold in any shape; the list itself is checked by its own tests.</summary>
    private static bool InScrolledList(Button button)
    {
        for (var t = button.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.Owner.GetComponent<ScrollRect>() != null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a pointer at the button's centre reaches it rather than whatever lies over it.</summary>
    private static bool UnderPointer(Button button)
    {
        for (var t = UiRaycaster.Raycast(button.RectTransform.ScreenCenter)?.Transform; t != null; t = t.Parent)
        {
            if (t == button.Transform)
            {
                return true;
            }
        }

        return false;
    }
}
