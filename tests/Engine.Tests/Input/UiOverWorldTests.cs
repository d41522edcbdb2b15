/*
 * Checks that one click goes to a UI button drawn over a world card, and to the card itself only
 * where the button leaves it bare.
 */
using System.Numerics;

namespace Engine.Tests.Input;

public sealed class UiOverWorldTests : EngineTest
{
    [Fact]
    public void A_button_over_a_card_takes_the_click_and_the_card_is_reached_only_where_it_shows()
    {
        AddCamera();
        var clicks = new List<string>();
        var canvas = Ui.Canvas();
        var button = Ui.Button(canvas, "Play", () => clicks.Add("button"));
        button.RectTransform.Place(TextAnchor.MiddleCenter, 0, 0, 600, 400);
        var card = TestSprites.Card("Card", new Vector3(0, -1.5f, 0));
        card.AddComponent<ClickCounter>().Clicks = clicks;
        Host.Step();

        // The card's centre lies under the button, so the card must stay silent here; the
        // ClickOn(card) that follows has to land on an uncovered part.
        Host.ClickWorld(card.Transform.Position);
        Assert.Equal(["button"], clicks);

        Assert.True(Host.ClickOn(card));
        Assert.True(Host.ClickOn(button.Owner));
        Assert.Equal(["button", "card", "button"], clicks);
    }

    private sealed class ClickCounter : Component, IPointerClickHandler
    {
        public List<string> Clicks { get; set; } = [];

        public void OnPointerClick(PointerEventData e) => Clicks.Add("card");
    }
}
