using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.IndicatorTools;

/// <summary>A pooled indicator that glides after a target in its own space: both on the screen, or both in the scene.</summary>
public sealed class IndicatorObjectSameContext : IndicatorObjectBase
{
    [Serialized] private Vector3 offset;
    [Serialized] private bool resetPositionOnEnterOnCamera = true;

    protected override void EnterOnCamera()
    {
        if (resetPositionOnEnterOnCamera)
            Transform.Position = GetPosition() + offset;
        SceneObject.SetActive(Handler.ShowOnScreen);
    }

    protected override void UpdateOnCamera() => Transform.Position = Maths.Lerp(Transform.Position, GetPosition() + offset, Handler.LerpSpeed);

    protected override void ExitOnCamera() => SceneObject.SetActive(false);
}
