using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace Vestora.StencilsPresetsSystem;

/// <summary>Prints a garment, in its wearer's own colours where a stencil asks for them.</summary>
public sealed class QELPresetStencilBlitter : QELStencilBlitter
{
    [Serialized] private QELPresetsDressHandler _dressHandler = null!;

    protected override ColorGameItem ResolveColor(ColorGameItem source) => source.WornBy(_dressHandler.Entity.CharacterDefinition);
}
