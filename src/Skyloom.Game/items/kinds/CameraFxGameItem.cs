/*
 * Adds a camera effect configuration to a photo studio item; price, level and tags come from
 * PhotocallGameItem.
 */
using Skyloom.Engine.Content;
using Vestora.CameraSystem.Transformations;

namespace CorviTeam.GameItems;

/// <summary>A full-screen effect for a photo.</summary>
public sealed class CameraFxGameItem : PhotocallGameItem
{
    [Serialized] private CameraEffectConfiguration _config = null!;

    public CameraEffectConfiguration Config => _config;
}
