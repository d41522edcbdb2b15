using Engine;

/// <summary>
/// Builds the object every card is a copy of: the touch area, then shadow, back, face and overlay parts.
/// It comes switched off, so that its parts wake and switch on once, when the card is first shown; the overlay starts hidden.
/// </summary>
public static class CardTemplate
{
    /// <summary>How dark the overlay makes a card that may not be played now.</summary>
    private static readonly Color DimColor = new(0.05f, 0.07f, 0.1f, 0.5f);

    private static readonly Color ShadowColor = new(0, 0, 0, 0.35f);

    public static Card Build()
    {
        var obj = new SceneObject("Card");
        obj.SetActive(false);
        obj.AddComponent(new BoxHitArea { Size = Card.Size });
        var shadow = Part(obj, "Shadow", ShadowColor);
        shadow.Sprite = CardShadow.Sprite;
        shadow.Transform.LocalPosition = CardShadow.Offset;
        var back = Part(obj, "Back", Color.White);
        var front = Part(obj, "Front", Color.White);
        var nonPlayable = Part(obj, "NonPlayable", DimColor);
        nonPlayable.Owner.SetActive(false);
        var card = obj.AddComponent(new Card(front, back, nonPlayable, shadow));
        obj.AddComponent(new CardHoverLift());
        return card;
    }

    private static SpriteRenderer Part(SceneObject card, string name, Color color)
    {
        var part = new SceneObject(name, card);
        return part.AddComponent(new SpriteRenderer { Color = color });
    }
}
