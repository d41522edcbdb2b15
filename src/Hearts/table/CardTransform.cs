using System.Numerics;

/// <summary>Where a card of a laid-out hand sits: a world position and a tilt in degrees about the axis out of the screen.</summary>
public readonly record struct CardTransform(Vector3 Position, float Rotation);
