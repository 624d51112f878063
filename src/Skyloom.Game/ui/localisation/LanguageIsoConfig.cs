/*
 * Maps languages to text-table codes and back by searching one list, and checks that list as
 * content. The localisation managers use it to switch texts and to read a saved code.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;

namespace Vestora.UI;

/// <summary>Says which ISO code of the text tables each language is shown in. Several languages may share a code.</summary>
public sealed class LanguageIsoConfig : Asset, IContentChecked
{
    [Shorthand] private List<LanguageIso> _languageIsos = [];

    public enum Language
    {
        Default, English, Spanish, Mexican, German, Italian, French, Brazilian, Turkish, Russian,
        ChineseSimplified, ChineseTraditional, Japanese, Korean, Hiindi, Arabic, Indonesian, Polish,
    }

    public string? GetIsoByLanguage(Language language) => _languageIsos.Find(entry => entry.m_Language == language)?.m_IsoCode;

    /// <summary>
    /// The first match wins: if Spanish and Mexican both had 'es', the one listed earlier would
    /// come back. An unlisted code gives null.
    /// </summary>
    public Language? GetLanguageByIso(string code) => _languageIsos.Find(entry => entry.m_IsoCode == code)?.m_Language;

    public void Check(ContentCheck check)
    {
        // QELLocalizationManager falls back to Default at start-up and changes nothing for a
        // language without a code, so its callback would go on waiting.
        if (GetIsoByLanguage(Language.Default) is null)
            check.Fault("the Default language needs a code, or the first launch would never finish starting");
        foreach (var entry in _languageIsos.Where(entry => !Texts.Languages.Contains(entry.m_IsoCode)))
            check.Fault(entry, $"there are no texts in '{entry.m_IsoCode}'");
    }

    /// <summary>One language and its code.</summary>
    public sealed class LanguageIso
    {
        public Language m_Language;
        public string m_IsoCode = "";
    }
}
