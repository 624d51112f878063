/*
 * Splits following into two steps: each refresh of the target stores a goal and a speed, and
 * OnUpdate moves towards that goal, so the motion goes on between refreshes.
 */
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.IndicatorTools;

/// <summary>Glides after its target while that is in view, and is hidden otherwise.</summary>
public class FollowIndicatorTargetOnCamera : IndicatorBehaviourBase
{
    [Serialized] protected Vector3 offset;
    [Serialized] private bool resetPositionOnEnterOnCamera = true;

    private Vector3? positionToReach;
    private float lerpSpeed = 1;

    protected override void OnUpdate()
    {
        // The speed is the share of the remaining way covered per update: at 0.25, a gap of 8
        // shrinks to 6 and then to 4.5.
        if (positionToReach is { } goal)
            Transform.Position = Maths.Lerp(Transform.Position, goal, lerpSpeed);
    }

    protected override void EnterOnCamera(IndicatorTarget target)
    {
        // Without this jump the indicator would glide in from wherever it was last left.
        if (resetPositionOnEnterOnCamera)
            Transform.Position = target.GetPosition() + offset;
        SceneObject.SetActive(target.Config.ShowOnScreen);
    }

    protected override void UpdateOnCamera(IndicatorTarget target) =>
        (positionToReach, lerpSpeed) = (target.GetPosition() + offset, target.Config.LerpSpeed);

    protected override void ExitOnCamera(IndicatorTarget target) => SceneObject.SetActive(false);
}
