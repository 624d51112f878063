/*
 * Puts the material of a given backdrop item on one serialized renderer; a later call replaces
 * what an earlier one set.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameItems;

/// <summary>Hangs the chosen backdrop on a renderer.</summary>
public sealed class AsignMaterialFromBackground : Component
{
    [Serialized, Shorthand] private MeshRenderer render = null!;

    public void AsignMaterial(PhotocallBackgroudsGameItem background) => render.SharedMaterial = background.BackgroundMaterial;
}
