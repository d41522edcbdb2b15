using System.Numerics;

/// <summary>Where a card of a laid-out hand sits: a world position and a tilt in degrees about the axis out of the screen.</summary>
public sealed class CardTransform(Vector3 position, float rotation)
{
    public Vector3 Position { get; } = position;

    public float Rotation { get; } = rotation;
}
