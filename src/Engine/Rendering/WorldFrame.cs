using System.Numerics;

namespace Engine;

/// <summary>
/// A transform's placement in the world taken once (position, rotation, scale), for mapping many
/// points cheaply; it uses the same rule as <see cref="Transform.TransformPoint"/>.
/// </summary>
internal readonly struct WorldFrame
{
    private readonly Vector2 _origin;
    private readonly Vector2 _scale;
    private readonly float _sin;
    private readonly float _cos;

    private WorldFrame(Vector2 origin, float z, Vector2 scale, float degrees)
    {
        _origin = origin;
        Z = z;
        _scale = scale;
        (_sin, _cos) = MathF.SinCos(degrees * MathF.PI / 180f);
    }

    public float Z { get; }

    public static WorldFrame Of(Transform t)
    {
        var p = t.Position;
        var s = t.LossyScale;
        return new WorldFrame(new Vector2(p.X, p.Y), p.Z, new Vector2(s.X, s.Y), t.Rotation);
    }

    public Vector2 Apply(Vector2 local)
    {
        var x = local.X * _scale.X;
        var y = local.Y * _scale.Y;
        return new Vector2(_origin.X + (x * _cos) - (y * _sin), _origin.Y + (x * _sin) + (y * _cos));
    }

    /// <summary>The local point at a world point; false when the frame is squashed flat (a zero scale).</summary>
    public bool TryInverse(Vector2 world, out Vector2 local)
    {
        if (_scale.X == 0 || _scale.Y == 0)
        {
            local = default;
            return false;
        }

        var dx = world.X - _origin.X;
        var dy = world.Y - _origin.Y;
        local = new Vector2(((dx * _cos) + (dy * _sin)) / _scale.X, ((-dx * _sin) + (dy * _cos)) / _scale.Y);
        return true;
    }
}
