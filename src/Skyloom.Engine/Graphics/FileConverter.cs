/*
 * Resolves a scalar node to an asset through a cache keyed by the exact text, so subclasses supply
 * only the test for a file name and the opening of a path.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>Turns a file's name into an asset; everybody who names the same file gets the same asset.</summary>
public abstract class FileConverter<T> : ContentConverter<T>
    where T : Asset
{
    private readonly Dictionary<string, T> _opened = [];

    public override bool Accepts(ContentNode node) => node is ScalarNode file && Opens(file.Text);

    public override T? Convert(ContentNode node, ContentReader reader)
    {
        var file = (ScalarNode)node;
        if (_opened.TryGetValue(file.Text, out var asset))
            return asset;
        // A failed read or open returns null without being cached, so the next request for that
        // name tries again.
        if (reader.ReadFile(file) is not { } path || Open(path, file, reader) is not { } opened)
            return null;

        opened.name = file.Text;
        return _opened[file.Text] = opened;
    }

    protected abstract bool Opens(string file);

    protected abstract T? Open(string path, ScalarNode file, ContentReader reader);
}
