/*
 * Connects indicator events to the buttons of one scroll. An event carries a scroll ID and an item
 * ID; the handler ignores it unless the first equals its own referenceID, then looks the button up
 * through GetItem. Activation registers the button's transform in the indicator list and announces
 * the resulting target, while deactivation just logs. The scroll is reached through optional
 * interfaces, so one that lacks them offers no buttons instead of failing.
 */
using com.QVX.Common;
using CorviTeam.Core;
using CorviTeam.IndicatorTools;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>Lets an indicator point at an item's button, which content cannot name because it is made at run time.</summary>
public abstract class GenericScrollSceneReferenceHandler<TItem, TButton, TMgr> : SceneActionReferenceHandler, IScrollButtonTargets
    where TButton : Component, IIDAssetProvider
    where TMgr : Component
{
    [Serialized] private TMgr _scroll = null!;
    [Serialized] private GenericScrollIndicatorGameEventHandle _activateIndicatorInsideScrollEvt = new();
    [Serialized] private GenericScrollIndicatorGameEventHandle _deactivateIndicatorInsideScrollEvt = new();
    [Serialized] private IndicatorTargetsList _indicatorList = null!;
    [Serialized] private IDAssetGameEvent _onIndicatorTargetChangedEvt = null!;
    [Serialized] private IDAssetGameEvent _onTargetActivationRequestEvt = null!;

    protected override void HandleOnEnable()
    {
        base.HandleOnEnable();
        _activateIndicatorInsideScrollEvt.AddEventListener(HandleActivateItem);
        _deactivateIndicatorInsideScrollEvt.AddEventListener(HandleDeactivateItem);
    }

    protected override void HandleOnDisable()
    {
        _activateIndicatorInsideScrollEvt.RemoveEventListener(HandleActivateItem);
        _deactivateIndicatorInsideScrollEvt.RemoveEventListener(HandleDeactivateItem);
        base.HandleOnDisable();
    }

    public void HandleActivateItem(GenericScrollIDAsset scrollId, IDAsset itemId)
    {
        // Several handlers can listen to the same event, so the scroll ID decides which one
        // answers. An item without a button in this scroll is dropped silently.
        if (scrollId != referenceID || GetItem(itemId) is not { } button)
            return;

        Log.Info($"vale por un indicator activate para el boton {button}");
        // Registration comes first because the lookup below searches the same list by transform.
        // If it yields no target, or one without an ID, neither event is raised.
        _indicatorList.Register(button.Transform);
        if (_indicatorList.GetIndicatorTargetByTransform(button.Transform)?.referenceID is { } target)
        {
            // Listeners hear of the new target before they are asked to activate it.
            _onIndicatorTargetChangedEvt.Raise(target);
            _onTargetActivationRequestEvt.Raise(target);
        }
    }

    public void HandleDeactivateItem(GenericScrollIDAsset scrollId, IDAsset itemId)
    {
        if (scrollId == referenceID && GetItem(itemId) is { } button)
            Log.Info($"vale por un indicator deactivate para el boton {button}");
    }

    /// <summary>Pressing the item that is chosen already changes nothing.</summary>
    public bool Offers(IDAsset itemId) => GetItem(itemId) is not null && (_scroll as IChosenItemProvider)?.ChosenItem != itemId;

    /// <summary>
    /// Gives the first button with a matching ID, or null if there is none or the scroll does not
    /// provide a list of this button type.
    /// </summary>
    public TButton? GetItem(IDAsset itemId) =>
        (_scroll as IScrollButtonListProvider<TButton>)?.ListItems.Find(button => button.GetID == itemId);
}
