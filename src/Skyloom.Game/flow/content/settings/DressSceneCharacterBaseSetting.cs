/*
 * Loads a character item into a character that already stands in the scene, and shows it when the
 * load is over. Subclasses choose the item through GetCharacterGameItem, and their parameter 0 has
 * to name the scene reference.
 */
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Turns a character that is placed in the scene into somebody, and shows it when it is dressed.</summary>
public abstract class DressSceneCharacterBaseSetting : StateSettingAsset
{
    [Serialized] private SceneActionReferenceListAsset _sceneActionList = null!;

    public override void EnterExecutionRange(in ContentCall call)
    {
        if (SceneCharacter(call) is not { } character)
            return;

        // A load that is done on return shows the character at once; otherwise showing waits for
        // OnComplete.
        var load = character.Load(GetCharacterGameItem(call), isClone: false);
        if (load.isDone)
            character.SetVisible(true);
        else
            load.OnComplete += () => character.SetVisible(true);
    }

    protected abstract CharacterGameItem GetCharacterGameItem(in ContentCall call);

    /// <summary>
    /// A null result makes EnterExecutionRange return before it asks for an item.
    /// </summary>
    protected GameCharacter? SceneCharacter(in ContentCall call) =>
        _sceneActionList.GetSceneObject(call.Required<SceneActionReferenceIDAsset>(0)).Get<CharacterSceneReference>()!.GetCharacter();
}
