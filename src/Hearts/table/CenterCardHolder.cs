using System.Numerics;
using Engine;

/// <summary>The centre of the table: the trick in progress, one landing slot per seat.</summary>
public sealed class CenterCardHolder : CardHolder
{
    public SceneObject? PlayerSlot_1 { get; set; }

    public SceneObject? PlayerSlot_2 { get; set; }

    public SceneObject? PlayerSlot_3 { get; set; }

    public SceneObject? PlayerSlot_4 { get; set; }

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
