using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>Reads a sprite written as the name of a picture file.</summary>
public sealed class SpriteFileConverter : FileConverter<Sprite>
{
    protected override bool Opens(string file) => PictureFile.IsPicture(file);

    protected override Sprite Open(string path, ScalarNode file, ContentReader reader) => new(PictureFile.Open(path));
}
