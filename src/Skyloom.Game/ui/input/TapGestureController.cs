using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;

namespace Vestora.UI;

/// <summary>Reports taps on the scene, and touches what lies under them.</summary>
public sealed class TapGestureController : GestureController<TapGestureRecognizer>
{
    [Serialized] private bool UIBlocks;

    public override byte Order => 10;

    protected override void GestureCallback(TapGestureRecognizer gesture)
    {
        if (gesture.State != GestureState.Ended || SceneHits<Touchable>(gesture.Focus, UIBlocks) is not { } hits)
            return;

        EventOrLog<Vector2BoolGameEvent>("Lanza evento de tap")?.Raise(gesture.Focus, hits.Count > 0);
        foreach (var hit in hits)
        {
            foreach (var touchable in hit.Target.GetAll<Touchable>())
                touchable.Touch(hit);
        }
    }
}
