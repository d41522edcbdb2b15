using System.Numerics;
using Engine;

/// <summary>The parts of a built card table that the game controller is given.</summary>
public sealed record CardTable(
    SceneObject Root,
    Camera Camera,
    CardManager CardManager,
    CardHolders CardHolders,
    CardAnimationManager CardAnimations);

/// <summary>
/// Builds the Game scene's card table: the camera, the sorting layers, the deck, the centre with
/// its four slots, the user's fan at the bottom and the computer seats' fans at the right, top and left edges,
/// and the card factory, holder registry and card animations, laid out for the screen's shape; every change
/// of the window's size or shape lays the table out again.
/// </summary>
public static class TableBuilder
{
    private const float PixelsPerUnit = 200f;
    private static readonly Color TableColor = Color.FromBytes(22, 96, 58);

    public static CardTable Build()
    {
        TableSortingLayers.Define();
        var root = new SceneObject("Table");
        var camera = BuildCamera();

        var holders = root.AddComponent(new CardHolders());
        holders.Deck = BuildDeck(root);
        holders.Center = BuildCenter(root);
        holders.Player_1 = BuildHand(root, PlayerId.One, null);
        holders.Player_2 = BuildHand(root, PlayerId.Two, new CompactFan(90));
        holders.Player_3 = BuildHand(root, PlayerId.Three, new CompactFan(180));
        holders.Player_4 = BuildHand(root, PlayerId.Four, new CompactFan(-90));

        var cardManager = root.AddComponent(new CardManager());
        var animations = root.AddComponent(new CardAnimationManager());
        var table = new CardTable(root, camera, cardManager, holders, animations);
        Relayout(table);
        LayoutFollower.Add(root, () => Relayout(table));
        return table;
    }

    private static void Relayout(CardTable table)
    {
        var layout = TableLayout.Current;
        table.CardHolders.Relayout(layout);
        table.CardAnimations.Relayout(layout);
    }

    private static Camera BuildCamera()
    {
        var obj = new SceneObject("Main Camera");
        return obj.AddComponent(new Camera { CanvasUnitsPerWorldUnit = TableLayout.CanvasUnitsPerWorldUnit, BackgroundColor = TableColor });
    }

    private static DeckHolder BuildDeck(SceneObject root)
    {
        var deck = AddHolder(root, "Deck", Holder.Deck, new DeckHolder());
        var cover = new SceneObject("Cover", deck.Owner);
        var coverSr = cover.AddComponent(new SpriteRenderer { SortingLayer = TableSortingLayers.CardsTop });
        if (Resources.LoadTexture("sprites/ui/deck_cover") is { } texture)
        {
            coverSr.Sprite = Sprite.FromTexture(texture, PixelsPerUnit);
        }

        // The deal empties the deck in the frame that fills it, so the cover is never due on screen.
        cover.SetActive(false);
        deck.Cover = cover;
        deck.CoverSr = coverSr;
        return deck;
    }

    private static CenterCardHolder BuildCenter(SceneObject root)
    {
        var center = AddHolder(root, "Center", Holder.Center, new CenterCardHolder());
        center.PlayerSlot_1 = Slot(center, 1);
        center.PlayerSlot_2 = Slot(center, 2);
        center.PlayerSlot_3 = Slot(center, 3);
        center.PlayerSlot_4 = Slot(center, 4);
        return center;
    }

    private static SceneObject Slot(CenterCardHolder center, int seat)
    {
        var slot = new SceneObject($"PlayerSlot_{seat}", center.Owner);
        slot.Transform.LocalPosition = new Vector3(TableLayout.CenterSlots[seat - 1], 0);
        return slot;
    }

    private static PlayerCardHolder BuildHand(SceneObject root, PlayerId seat, CompactFan? fan)
    {
        var holderValue = (Holder)((int)seat + 2);
        var hand = AddHolder(root, holderValue.ToString(), holderValue, new PlayerCardHolder());
        hand.PlayerId = seat;
        hand.Fan = fan;
        return hand;
    }

    private static T AddHolder<T>(SceneObject root, string name, Holder holder, T component) where T : CardHolder
    {
        var obj = new SceneObject(name, root);
        obj.AddComponent(component);
        component.Holder = holder;
        return component;
    }
}
