/*
 * Carries the id asset of a window through the event, caller, handle, reference and listener. The
 * argument does not tell an opening from a closing, so a listener has to know that from the
 * particular event it hears or from elsewhere.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.UISystem;

/// <summary>Announces that a window has opened or closed.</summary>
public sealed class UIWindowIDAssetGameEvent : GameEvent1<UIWindowIDAsset>
{
    public override string arg0label => "WindowID";
}

public sealed class UIWindowIDAssetGameEventCaller : GameEvent1Caller<UIWindowIDAsset, UIWindowIDAssetGameEvent>;

public sealed class UIWindowIDAssetGameEventHandle : GameEvent1Handle<UIWindowIDAsset, UIWindowIDAssetGameEvent>;

public sealed class UIWindowIDAssetGameEventRef : GameEvent1Ref<UIWindowIDAssetGameEvent, UIWindowIDAsset>;

public sealed class UIWindowIDAssetGameEventListener
    : GameEvent1Listener<UIWindowIDAsset, UIWindowIDAssetGameEvent, UIWindowIDAssetGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<UIWindowIDAsset>;
}
