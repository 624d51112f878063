using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>The font of each kind of label, with a second set for Russian and Turkish.</summary>
public sealed class FontTypeConfig : Asset
{
    [Serialized] private List<FontByType> _fonts = [];
    [Serialized] private List<FontByType> _specialsFonts = [];

    public enum FontType { Regular, Bold, Title, TitleBold, SemiBold }

    public Font? GetFont(FontType type) => Find(_fonts, type)?.Font;

    public Font? GetRichFont(FontType type) => Find(_fonts, type)?.RichFont;

    public Font? GetSpecialFont(FontType type) => Find(_specialsFonts, type)?.Font;

    public Font? GetSpecialRichFont(FontType type) => Find(_specialsFonts, type)?.RichFont;

    private static FontByType? Find(List<FontByType> fonts, FontType type) => fonts.Find(entry => entry.Type == type);

    /// <summary>The plain and the rich-text font of one kind of label.</summary>
    public sealed class FontByType
    {
        [Serialized] private FontType _type;
        [Serialized] private Font? _font;
        [Serialized] private Font? _richFontAsset;

        public FontType Type => _type;
        public Font? Font => _font;
        public Font? RichFont => _richFontAsset;
    }
}
