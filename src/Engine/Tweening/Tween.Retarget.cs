using System.Numerics;

namespace Engine;

/// <summary>Another end value for a tween that is still waiting to start.</summary>
public sealed partial class Tween
{
    /// <summary>
    /// Points a tween that has not started yet at another end value (a position, a scale or a vector):
    /// it then runs as a new tween of the same kind, timing and curve made at its own start time would.
    /// False, and nothing changes, once it has started or ended.
    /// </summary>
    public bool Retarget(Vector3 to)
    {
        if (!IsActive || IsStarted)
        {
            return false;
        }

        _data!.To = to;
        return true;
    }

    /// <summary>As <see cref="Retarget(Vector3)"/>, for a rotation in degrees or a float.</summary>
    public bool Retarget(float to) => Retarget(new Vector3(to, 0, 0));
}
