/*
 * Starts from the language code in the player's save and writes the code back on each successful
 * change.
 */
using System;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using ZAV.Common;

namespace Vestora.UI;

/// <summary>Takes the language from the player's save instead of the device, and saves every change.</summary>
public sealed class QELLocalizationManager : LocalizationManager
{
    [Serialized] private QELUserDataAsset _userDataAsset = null!;

    public override void Init(Action? callback)
    {
        CallAfterNextChange(callback);
        // A saved code that the table lacks gives null, and so Default.
        ChangeLanguage(languageIsoConfig.GetLanguageByIso(_userDataAsset.CurrentLanguage) ?? LanguageIsoConfig.Language.Default);
    }

    public override void ChangeLanguage(LanguageIsoConfig.Language language)
    {
        // Tested before anything is touched, so a language without a code leaves the texts, the
        // current language and the save as they were.
        if (languageIsoConfig.GetIsoByLanguage(language) is not { } code)
        {
            Log.Error($"The language {language} has no code in {languageIsoConfig.name}.");
            return;
        }

        base.ChangeLanguage(language);
        _userDataAsset.CurrentLanguage = code;
    }
}
