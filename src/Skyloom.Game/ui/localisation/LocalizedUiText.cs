using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>A localised label that takes the plain font of its kind.</summary>
public sealed class LocalizedUiText : LocalizedTextBase
{
    public Label text = null!;

    public override void ChangeText()
    {
        _manager.ChangeTextValue(key, text, applySpacedText, applyUpperCase);
        _manager.ChangeFont(text, _fontType);
    }
}
