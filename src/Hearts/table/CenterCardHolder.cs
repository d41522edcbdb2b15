using System.Numerics;
using Engine;

/// <summary>The centre of the table: the trick in progress, one landing slot per seat.</summary>
public sealed class CenterCardHolder : CardHolder
{
    private Transform? _trick;

    public SceneObject? PlayerSlot_1 { get; set; }

    public SceneObject? PlayerSlot_2 { get; set; }

    public SceneObject? PlayerSlot_3 { get; set; }

    public SceneObject? PlayerSlot_4 { get; set; }

    /// <summary>
    /// Carries the trick's cards: it rests at the world's origin, so a card put under it keeps its place
    /// and values, and a sweep moves it alone, the cards landed on it needing no move of their own.
    /// </summary>
    public Transform Trick => _trick ??= NewTrick();

    public override Transform CardsParent => Trick;

    /// <summary>After a sweep: cards still on the carrier leave the table with the sweep, and it rests at the origin again.</summary>
    public void SettleTrick()
    {
        for (var i = Trick.ChildCount - 1; i >= 0; i--)
        {
            SceneObject.Destroy(Trick.GetChild(i).Owner);
        }

        Trick.Position = Vector3.Zero;
    }

    private Transform NewTrick()
    {
        var trick = new SceneObject("Trick", Owner).Transform;
        trick.Position = Vector3.Zero;
        return trick;
    }

    /// <summary>The seat's slot; each later card of a trick lies in front of the earlier ones.</summary>
    public override Vector3 OnGetNewCardPosition(bool isRadom, PlayerId playerId)
    {
        var slot = playerId switch
        {
            PlayerId.One => PlayerSlot_1,
            PlayerId.Two => PlayerSlot_2,
            PlayerId.Three => PlayerSlot_3,
            PlayerId.Four => PlayerSlot_4,
            _ => null,
        };
        var xy = slot == null ? new Vector2(-1, -1) : new Vector2(slot.Transform.Position.X, slot.Transform.Position.Y);
        return new Vector3(xy, -GetCount());
    }
}
