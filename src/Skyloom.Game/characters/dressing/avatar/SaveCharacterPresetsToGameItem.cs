/*
 * Reads the outfit from the section's dressable entity, stores it in the definition of the
 * character it belongs to, or in the default definition if there is none, and saves that unless
 * told not to.
 */
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using ZAV.Common;

namespace Vestora.Dressing;

/// <summary>Writes what the section's character wears into her definition, and that into the save.</summary>
public sealed class SaveCharacterPresetsToGameItem : Component
{
    [Serialized] private DressableEntitySectionRuntimeDataAsset dressableRuntime = null!;
    [Serialized] private QELCharacterGameItem? defaultCharacterGameItem;
    [Serialized] private QELUserDataAsset? userDataAsset;
    [Serialized] private bool dontSave;

    public void Save()
    {
        if (GlobalDataSave.Instance.GetInt(ControllerSectionCanvas.TapHomeKey) == 1)
            return;

        var entity = dressableRuntime.Dressable;
        if (((entity?.Unit as GameCharacter)?.characterGameItem ?? defaultCharacterGameItem) is not { } item)
            return;

        // Without an entity the definition keeps the presets it has, and those are saved. With
        // dontSave set, the definition is still changed in memory.
        if (entity is not null)
            item.Presets = entity.OutfitIds();
        if (userDataAsset is not null && !dontSave)
        {
            Log.Info("Saving character definition");
            userDataAsset.SaveCharDef(item);
        }
    }
}
