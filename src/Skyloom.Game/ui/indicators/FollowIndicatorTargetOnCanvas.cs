namespace CorviTeam.IndicatorTools;

/// <summary>Stays on a canvas over a target in the scene while that is in view.</summary>
public sealed class FollowIndicatorTargetOnCanvas : IndicatorBehaviourBase
{
    protected override void EnterOnCamera(IndicatorTarget target) => SceneObject.SetActive(true);

    protected override void UpdateOnCamera(IndicatorTarget target) => IndicatorSight.PlaceOver(Transform, target.GetPosition());

    protected override void ExitOnCamera(IndicatorTarget target) => SceneObject.SetActive(false);
}
