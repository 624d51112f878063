/*
 * Holds the serialized data of a prop: the scene object to place, the slot type it belongs to, its
 * tags, and whether it is interactive. The properties only read the fields.
 */
using System.Collections.Generic;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameItems;

/// <summary>A prop that fills an environment slot.</summary>
public sealed class EnvironmentGameItem : GameItem
{
    [Serialized] private AssetRef<SceneObject>? _template;
    [Serialized] private IDAsset? _slotType;
    [Serialized] private bool _isInteractable;
    [Serialized] private List<TagAsset> _tags = [];
    /// <summary>
    /// The class does not itself declare IGraphicThumbnail, unlike SectionGameItem.
    /// </summary>
    [Serialized] private AssetRef<Sprite>? _thumbnail;

    public AssetRef<SceneObject>? Template => _template;
    public IDAsset? slotType => _slotType;
    public bool IsInteractable => _isInteractable;
    public List<TagAsset> Tags => _tags;
    public AssetRef<Sprite>? Thumbnail => _thumbnail;
}
