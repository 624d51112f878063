using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Vestora.StencilsPresetsSystem;

namespace ZAV.StencilsPresetsSystem;

/// <summary>Prints a body, in the character's own colours where a stencil asks for them.</summary>
public sealed class QELCharacterStencilBlitter : QELStencilBlitter
{
    [Serialized] private GameCharacterQEL _characterQel = null!;

    protected override ColorGameItem ResolveColor(ColorGameItem source) => source.WornBy(_characterQel.characterGameItem);
}
