using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.IndicatorTools;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.Dressing;

/// <summary>Lets a tutorial indicator find a picker button or a character, made at run time, by the item that it stands for.</summary>
public sealed class HandlerGetTransformGameItem : Component
{
    private static readonly PerRun<int> IdentitiesMade = new();

    [Serialized] private IndicatorHandlerGameEventRef ActivateIndicatorHandlerEvt = new();
    [Serialized] private IndicatorHandlerGameEventRef DeactivateIndicatorHandlerEvt = new();
    [Serialized] private GameItemGameEventHandle transformGameItem = new();
    [Serialized] private GameEventHandle deactivateDinamicIndicator = new();
    [Serialized] private HandlerIDAsset handler = null!;

    /// <summary>Without a button, it stands for the character on its object.</summary>
    [Serialized] private QELPresetsScrollItem? _config;

    [Serialized] private SceneActionReferenceListAsset sceneActionReferenceList = null!;

    // The identity is kept rather than its place in the registry, which shifts whenever another reference leaves.
    private IDAsset? _lastTarget;

    protected override void OnEnable()
    {
        transformGameItem.AddEventListener(GetTransformGameItem);
        deactivateDinamicIndicator.AddEventListener(DeactivateDinamicIndicator);
    }

    protected override void OnDisable()
    {
        transformGameItem.RemoveEventListener(GetTransformGameItem);
        deactivateDinamicIndicator.RemoveEventListener(DeactivateDinamicIndicator);
    }

    public void GetTransformGameItem(GameItem item)
    {
        GameItem? own = _config is not null ? _config.Item : Get<GameCharacter>()?.characterGameItem;
        if (own is not null && own == item)
        {
            // Identities are equal by name, so each needs a name of its own.
            var id = Asset.Create<IDAsset>($"{item.name} target {++IdentitiesMade.Value}");
            SceneObject.Add(new UEventSceneActionReferenceHandler { RegisterList = sceneActionReferenceList, referenceID = id });
            ActivateIndicatorHandlerEvt.Raise(handler, id);
        }

        _lastTarget = sceneActionReferenceList[sceneActionReferenceList.Count - 1]?.referenceID;
    }

    public void DeactivateDinamicIndicator()
    {
        if (sceneActionReferenceList.IsRegistered(_lastTarget))
            DeactivateIndicatorHandlerEvt.Raise(handler, _lastTarget!);
    }
}
