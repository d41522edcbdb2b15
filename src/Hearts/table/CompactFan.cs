using System.Numerics;
using Engine;

/// <summary>
/// The small fan of a computer seat's hand at its edge of the table: the cards lie on an arc whose
/// centre is beyond the edge, backs up, so the player sees how many cards the seat holds but never which.
/// </summary>
public sealed class CompactFan(float baseRotation, float scale = CompactFan.DefaultScale)
{
    public const float DefaultScale = 0.42f;

    /// <summary>Distance from the arc's centre to the cards; a larger radius gives a flatter fan.</summary>
    private const float Radius = 7f;

    /// <summary>Angle between neighbouring cards, wide enough to count every card's edge.</summary>
    private const float StepDegrees = 2.4f;

    /// <summary>
    /// Rotation that makes a card's top point towards the table's centre: 180 at the top edge,
    /// 90 at the right edge, −90 at the left edge.
    /// </summary>
    public float BaseRotation { get; } = baseRotation;

    // The direction from the fan's edge towards the table's centre.
    private readonly Vector2 _inward = Transform.Rotate(new Vector2(0, 1), baseRotation);

    public float Scale { get; } = scale;

    // The places of each hand size around the anchor they were made for; a hand's anchor stays put, so a
    // layout looks them up instead of turning every card again.
    private Vector3 _placesAnchor;
    private CardTransform[]?[] _places = [];

    /// <summary>The placements of a hand of <paramref name="count"/> cards around <paramref name="anchor"/>, in hand order.</summary>
    public ReadOnlySpan<CardTransform> Places(Vector3 anchor, int count)
    {
        if (anchor != _placesAnchor)
        {
            _placesAnchor = anchor;
            Array.Clear(_places);
        }

        if (count >= _places.Length)
        {
            Array.Resize(ref _places, count + 1);
        }

        return _places[count] ??= Build(anchor, count);
    }

    private CardTransform[] Build(Vector3 anchor, int count)
    {
        var places = new CardTransform[count];
        for (var i = 0; i < count; i++)
        {
            places[i] = Place(anchor, i, count);
        }

        return places;
    }

    /// <summary>The placement of card <paramref name="index"/> of <paramref name="count"/> around <paramref name="anchor"/>.</summary>
    public CardTransform Place(Vector3 anchor, int index, int count)
    {
        var inward = _inward;
        var pivot = new Vector2(anchor.X, anchor.Y) - (inward * Radius);
        var angle = (((count - 1) / 2f) - index) * StepDegrees;
        var position = pivot + (Transform.Rotate(inward, angle) * Radius);
        return new CardTransform(new Vector3(position, anchor.Z - (index + 1)), BaseRotation + angle);
    }
}
