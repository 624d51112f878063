using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>A localised label that takes the rich-text font of its kind.</summary>
public sealed class LocalizedRichText : LocalizedTextBase
{
    public Label text = null!;

    public override void ChangeText()
    {
        _manager.ChangeTextValue(key, text, applySpacedText, applyUpperCase);
        _manager.ChangeRichFont(text, _fontType);
    }
}
