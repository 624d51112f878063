using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>A colour with a name, which content may write wherever a colour is expected.</summary>
public sealed class Swatch(Colour colour) : Asset
{
    public Colour Colour => colour;
}

/// <summary>Makes a swatch as soon as it is asked for, so that its colour is known while other entries are still being read.</summary>
public sealed class SwatchConverter : ContentConverter<Swatch>
{
    public override bool Accepts(ContentNode node) => node is ScalarNode { Text: ['#', ..] };

    public override Swatch Convert(ContentNode node, ContentReader reader) => new(reader.Read<Colour>(node));
}

/// <summary>Reads a swatch's name as its colour.</summary>
public sealed class NamedColourConverter : ContentConverter<Colour>
{
    public override bool Accepts(ContentNode node) => node is ScalarNode { Text: [not '#', ..] };

    public override Colour Convert(ContentNode node, ContentReader reader) => reader.Read<Swatch>(node)?.Colour ?? default;
}
