/*
 * Turns a picture's file name, bare or under a map's file key, into a texture; the map form can
 * set further fields, while the bare form goes through the base converter.
 */
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>Reads a texture written as "wall.svg", or as "{ file: wall.svg, wrap: Repeat }".</summary>
public sealed class TextureFileConverter : FileConverter<Texture>
{
    private const string FileKey = "file";

    /// <summary>
    /// A map is judged by its file entry, and one without that entry as it stands.
    /// </summary>
    public override bool Accepts(ContentNode node) => base.Accepts((node as MapNode)?[FileKey] ?? node);

    public override Texture? Convert(ContentNode node, ContentReader reader)
    {
        if (node is not MapNode map || map[FileKey] is not ScalarNode file)
            return base.Convert(node, reader);
        if (reader.ReadFile(file) is not { } path)
            return null;

        var texture = PictureFile.Open(path);
        texture.name = file.Text;
        reader.ReadFields(texture, map, FileKey);
        return texture;
    }

    protected override bool Opens(string file) => PictureFile.IsPicture(file);

    protected override Texture Open(string path, ScalarNode file, ContentReader reader) => PictureFile.Open(path);
}
