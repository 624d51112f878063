/*
 * Listens for two events, one to show and one to hide, and looks up the handler they name in the
 * registry it inherits. Handlers add and remove themselves as they are enabled and disabled, so
 * which requests are answered depends on the handlers enabled at that moment.
 */
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>Passes each request to show or hide a pooled indicator on to the handler that it names.</summary>
public sealed class IndicatorManagerPro : SingletonRegisterer<IndicatorManagerPro, IndicatorHandlerBase, HandlerIDAsset>
{
    [Serialized] private IndicatorHandlerGameEventHandle ActivateindicatorHandlergameEvent = new();
    [Serialized] private IndicatorHandlerGameEventHandle deactivateIndicatorHandlerGameEventHandle = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        ActivateindicatorHandlergameEvent.AddEventListener(HandleIndicatorActivated);
        deactivateIndicatorHandlerGameEventHandle.AddEventListener(HandleIndicatorDeactivated);
    }

    protected override void OnDisable()
    {
        ActivateindicatorHandlergameEvent.RemoveEventListener(HandleIndicatorActivated);
        deactivateIndicatorHandlerGameEventHandle.RemoveEventListener(HandleIndicatorDeactivated);
    }

    /// <summary>
    /// A null result, for a handler that is not found, makes the two methods below drop the
    /// request.
    /// </summary>
    public IndicatorHandlerBase? GetHandler(HandlerIDAsset? id) => this[id];

    public void HandleIndicatorActivated(HandlerIDAsset handler, IDAsset target) => GetHandler(handler)?.IndicatorActivated(target);

    public void HandleIndicatorDeactivated(HandlerIDAsset handler, IDAsset target) => GetHandler(handler)?.IndicatorDeactivated(target);
}
