namespace CorviTeam.IndicatorTools;

/// <summary>A pooled indicator on a canvas, over a target in the scene.</summary>
public sealed class IndicatorObjectCanvasTo3DObject : IndicatorObjectBase
{
    protected override void EnterOnCamera() => SceneObject.SetActive(true);

    protected override void UpdateOnCamera() => IndicatorSight.PlaceOver(Transform, GetPosition());

    protected override void ExitOnCamera() => SceneObject.SetActive(false);
}
