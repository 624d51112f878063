using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>A scene object that answers taps on its collider.</summary>
public class Touchable : Component
{
    /// <summary>Seconds after a touch in which further ones are ignored.</summary>
    public float cooldown;

    private float lastUseTime = float.NegativeInfinity;

    public virtual void Touch(Hit hit)
    {
        if (Clock.Time - lastUseTime < cooldown)
            return;

        TouchReaction(hit);
        lastUseTime = Clock.Time;
    }

    protected virtual void TouchReaction(Hit hit) { }
}
