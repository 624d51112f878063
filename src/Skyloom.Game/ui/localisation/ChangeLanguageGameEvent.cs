/*
 * Carries a requested language to whoever applies it. LocalizationManager listens through a handle
 * while it is enabled and passes the argument to its ChangeLanguage, so a control needs only to
 * raise the event and no reference to the manager.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace Vestora.UI;

/// <summary>Asks for another language.</summary>
public sealed class ChangeLanguageGameEvent : GameEvent1<LanguageIsoConfig.Language>
{
    public override string arg0label => "newLang";
}

public sealed class ChangeLanguageGameEventCaller : GameEvent1Caller<LanguageIsoConfig.Language, ChangeLanguageGameEvent>;

public sealed class ChangeLanguageGameEventHandle : GameEvent1Handle<LanguageIsoConfig.Language, ChangeLanguageGameEvent>;

public sealed class ChangeLanguageGameEventListener
    : GameEvent1Listener<LanguageIsoConfig.Language, ChangeLanguageGameEvent, ChangeLanguageGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<LanguageIsoConfig.Language>;
}
