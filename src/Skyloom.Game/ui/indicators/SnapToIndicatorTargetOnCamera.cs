using System.Numerics;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>Pins itself to its target with the position constraint on its object.</summary>
public sealed class SnapToIndicatorTargetOnCamera : IndicatorBehaviourBase
{
    [Serialized] private Vector3 offset;

    public PositionConstraint PositionConstraint => Get<PositionConstraint>() ?? SceneObject.Add<PositionConstraint>();

    public override void Activate(IndicatorTarget target)
    {
        base.Activate(target);

        // An earlier target would pull it half way back.
        PositionConstraint.Sources.Clear();
        PositionConstraint.Sources.Add(new ConstraintSource(target.Transform, 1));
        PositionConstraint.Offset = offset;
    }

    protected override void EnterOnCamera(IndicatorTarget target) => SceneObject.SetActive(target.Config.ShowOnScreen);

    protected override void ExitOnCamera(IndicatorTarget target) => SceneObject.SetActive(false);
}
