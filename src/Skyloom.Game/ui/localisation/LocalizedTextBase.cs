/*
 * Ties a label to a text key. Subclasses write the words and font in ChangeText, which runs on
 * enabling, on a new key and on each language change while enabled.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Keeps a label on the text of a key, through every change of language.</summary>
public abstract class LocalizedTextBase : Component
{
    [Serialized] protected LocalizationManager _manager = null!;
    [Serialized] protected FontTypeConfig.FontType _fontType;
    [Serialized] protected bool applySpacedText = true;
    [Serialized] protected bool applyUpperCase;
    [Serialized, TextKey] protected string key = "";

    public abstract void ChangeText();

    public virtual string GetKey() => key;

    public virtual void SetKey(string newKey)
    {
        key = newKey;
        ChangeText();
    }

    protected override void OnEnable()
    {
        Texts.LanguageChanged += ChangeText;
        // Changes made while the component was disabled went unheard, so it catches up here.
        ChangeText();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= ChangeText;
}
