using System.Numerics;

namespace Skyloom.Art.Puppetry;

/// <summary>A weight on a spring, which trails behind a moving point and swings past it when it stops.</summary>
public struct Pendulum
{
    private const float Stiffness = 110, Damping = 7, Reach = 0.09f, Jump = 0.5f;

    private Vector3 _position, _velocity, _anchor;

    /// <summary>Moves on, and answers how far the weight is from the point.</summary>
    public Vector3 Trail(Vector3 anchor, float seconds)
    {
        // Being put somewhere else is not a movement.
        if (seconds <= 0 || Vector3.Distance(anchor, _anchor) > Jump)
            (_position, _velocity, _anchor) = (anchor, default, anchor);
        if (seconds <= 0)
            return default;

        // Most of the drag is against the anchor, so that a steady walk leaves only a slight lean.
        Vector3 drift = _velocity - (anchor - _anchor) / seconds * 0.7f;
        _velocity += ((anchor - _position) * Stiffness - drift * Damping) * seconds;
        Vector3 offset = _position + _velocity * seconds - anchor;
        if (offset.Length() > Reach)
            offset *= Reach / offset.Length();
        (_position, _anchor) = (anchor + offset, anchor);
        return offset;
    }
}
