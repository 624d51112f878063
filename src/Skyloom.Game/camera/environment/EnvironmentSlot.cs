/*
 * Lists itself with its room while enabled, and tells where a character has to go.
 * EnvironmentManager searches the room's list by IsInteractable and Tags, and
 * GetTransformDestination gives the place for a slot so found. The room must be set before the
 * slot is enabled, since both OnEnable and OnDisable call it.
 */
using System.Collections.Generic;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.Core;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.EnvironmentSystem;

/// <summary>A place in a room where a townsperson can go and do something.</summary>
public sealed class EnvironmentSlot : Component, IConfigurable<EnvironmentSlot, EnvironmentSlotConfig, EnvironmentSlotConfig.SlotFields>
{
    public bool rotateToPivot = true;

    [Serialized] private EnvironmentRoomHandler _environmentRoomHandler = null!;
    [Serialized] private SceneObject? _currentObject;
    [Serialized] private Transform? _pivots;

    [Serialized] public bool IsInteractable { get; private set; } = true;
    /// <summary>
    /// A search lists the slot once for each wanted tag found here, so with two of three wanted
    /// tags it comes up twice, against once for a slot with a single match.
    /// </summary>
    [Serialized] public List<TagAsset> Tags { get; private set; } = [];
    [Serialized] public List<AnimationInfo> Animations { get; private set; } = [];
    [Serialized] public EnvironmentSlotConfig? Config { get; private set; }

    public EnvironmentRoomHandler Room => _environmentRoomHandler;

    /// <summary>The prop that stands here.</summary>
    public SceneObject? EnvironmentObject
    {
        get => _currentObject;
        set => _currentObject = value;
    }

    /// <summary>Where a character stands to use the slot.</summary>
    public Transform? Pivot
    {
        get => _pivots;
        set => _pivots = value;
    }

    /// <summary>Who is using the slot.</summary>
    public GameCharacter? CharacterInteraction { get; set; }

    protected override void OnEnable() => _environmentRoomHandler.RegistertSlot(this);

    protected override void OnDisable() => _environmentRoomHandler.UnRegisterSlot(this);

    /// <summary>
    /// A living pivot comes first, then the transform of the prop, and the slot's own if there is
    /// neither.
    /// </summary>
    public Transform GetTransformDestination() => _pivots.IsAlive() ? _pivots : _currentObject?.Transform ?? Transform;
}
