using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Dressing;

/// <summary>Announces a scene's character as the one that its section dresses.</summary>
public class DressupSectionInit : Component
{
    [Serialized] private DressableEntitySectionRuntimeDataAsset currentDressableRuntimeAsset = null!;
    [Serialized] private DressableEntity _dressable = null!;

    protected override void OnStart() => currentDressableRuntimeAsset.SendRuntimeData(_dressable);
}

/// <summary>The same announcement, for a scene that is not a dressing room.</summary>
public sealed class SetCurrentCharacterFromScene : DressupSectionInit;
