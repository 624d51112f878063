using com.QVX.Common.CustomGameEvents;
using com.QVX.Units;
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

        // The hits come from near to far, and a tap is meant for the nearest character under it: anybody behind her is left out,
        // or a client who stands partly hidden would be selected through the one in front.
        Unit? nearest = null;
        foreach (var hit in hits)
        {
            if (hit.Target.GetInParents<Unit>() is { } character && (nearest ??= character) != character)
                continue;

            foreach (var touchable in hit.Target.GetAll<Touchable>())
                touchable.Touch(hit);
        }
    }
}
