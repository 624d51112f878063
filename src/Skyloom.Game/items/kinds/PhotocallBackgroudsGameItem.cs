/*
 * Adds a material to a photo studio item; AsignMaterialFromBackground reads it to dress a
 * renderer.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.GameItems;

/// <summary>A backdrop for a photo.</summary>
public sealed class PhotocallBackgroudsGameItem : PhotocallGameItem
{
    [Serialized] private Material backgroundMaterial = null!;

    public Material BackgroundMaterial => backgroundMaterial;
}
