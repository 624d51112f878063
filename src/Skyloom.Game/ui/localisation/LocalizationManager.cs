/*
 * Holds the current language and applies it to the text tables and to labels. Init registers a
 * one-time callback and then picks a language; ChangeLanguage records it and switches Texts, whose
 * LanguageChanged event makes the localised labels call back here for their words and fonts. While
 * enabled, the asset also takes requests from the change-language event. Subclasses can replace
 * the choice of language and reuse CallAfterNextChange.
 */
using System;
using System.Text;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.UI;
using Language = Vestora.UI.LanguageIsoConfig.Language;

namespace Vestora.UI;

/// <summary>Chooses and switches the language, and gives labels their texts and fonts.</summary>
public class LocalizationManager : Asset
{
    [Serialized] private ChangeLanguageGameEventHandle _changeLanguageEvt = new();
    [Serialized] protected LanguageIsoConfig languageIsoConfig = null!;
    [Serialized] private FontTypeConfig _fontTypeConfig = null!;

    private Language currentLanguage;
    private Action? wrapperCallback;

    public Language CurrentLanguage => currentLanguage;

    /// <summary>Starts in the device's language. The callback runs once the texts have been switched.</summary>
    public virtual void Init(Action? callback)
    {
        // Registered before the switch, or a change announced during the call would be missed.
        CallAfterNextChange(callback);
        SetSystemDefaultLanguage();
    }

    /// <summary>
    /// Codes must match exactly: 'pt' gives Brazilian, while a code not listed, such as 'nl', gives
    /// Default.
    /// </summary>
    public virtual void SetSystemDefaultLanguage() => ChangeLanguage(App.Platform.Language switch
    {
        "ar" => Language.Arabic,
        "zh" or "zh-Hans" => Language.ChineseSimplified,
        "zh-Hant" => Language.ChineseTraditional,
        "en" or "" => Language.English,
        "fr" => Language.French,
        "de" => Language.German,
        "id" => Language.Indonesian,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "pl" => Language.Polish,
        "pt" => Language.Brazilian,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        "tr" => Language.Turkish,
        _ => Language.Default,
    });

    /// <summary>A language that the table lacks leaves the texts as they are, but still ends the wait at start-up.</summary>
    public virtual void ChangeLanguage(Language language)
    {
        // Set before the texts switch, because labels refreshed by that switch read it to choose
        // spacing and font.
        currentLanguage = language;
        Texts.SetLanguage(languageIsoConfig.GetIsoByLanguage(language) ?? Texts.Language);
    }

    public virtual void ChangeTextValue(string key, Label label, bool applySpacing, bool applyUpperCase)
    {
        var text = Texts.Get(key);
        // A key without text leaves the label's present words in place.
        if (text.Length == 0)
            return;

        if (applySpacing && IsCurrentLanguageJapanese())
            text = SpacedString(text);
        label.Text = applyUpperCase ? Texts.ToUpper(text) : text;
    }

    /// <summary>Puts spaces between the characters, so that a line can break anywhere but inside a placeholder.</summary>
    public virtual string SpacedString(string text)
    {
        var spaced = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            spaced.Append(text[i]);
            // No space follows a brace, a zero or the last character: 'ab{0}c' becomes 'a b {0}c',
            // so the placeholder stays whole for formatting.
            if (i < text.Length - 1 && text[i] is not ('{' or '}' or '0'))
                spaced.Append(' ');
        }

        return spaced.ToString();
    }

    /// <summary>
    /// A kind with no font in the chosen set keeps the label's present font.
    /// </summary>
    public virtual void ChangeFont(Label label, FontTypeConfig.FontType type) =>
        label.Font = (IsCurrentLanguageRussianOrTurkish() ? _fontTypeConfig.GetSpecialFont(type) : _fontTypeConfig.GetFont(type))
            ?? label.Font;

    public virtual void ChangeRichFont(Label label, FontTypeConfig.FontType type) =>
        label.Font = (IsCurrentLanguageRussianOrTurkish() ? _fontTypeConfig.GetSpecialRichFont(type) : _fontTypeConfig.GetRichFont(type))
            ?? label.Font;

    /// <summary>
    /// Default stands for no particular language, so the device's code decides there.
    /// </summary>
    public bool IsCurrentLanguageJapanese() =>
        currentLanguage == Language.Japanese || (currentLanguage == Language.Default && SystemCodeHolds("ja"));

    public bool IsCurrentLanguageRussianOrTurkish() =>
        currentLanguage is Language.Turkish or Language.Russian || SystemCodeHolds("ru") || SystemCodeHolds("tr");

    public string GetSystemLanguageIsoCode() => Texts.DeviceLanguage ?? languageIsoConfig.GetIsoByLanguage(Language.Default) ?? "";

    /// <summary>
    /// ChangeLanguage is virtual, so a subclass's override is what the event calls.
    /// </summary>
    protected override void OnEnable() => _changeLanguageEvt.AddEventListener(ChangeLanguage);

    protected override void OnDisable() => _changeLanguageEvt.RemoveEventListener(ChangeLanguage);

    protected void CallAfterNextChange(Action? callback)
    {
        if (callback is null)
            return;

        wrapperCallback = callback;
        Texts.LanguageChanged += FinishStartUp;
    }

    private void FinishStartUp()
    {
        // Unsubscribing and clearing the field come before the call, so the callback runs once and
        // may itself register another wait without having it wiped.
        Texts.LanguageChanged -= FinishStartUp;
        var callback = wrapperCallback;
        wrapperCallback = null;
        callback?.Invoke();
    }

    private bool SystemCodeHolds(string code) => GetSystemLanguageIsoCode().Contains(code, StringComparison.Ordinal);
}
