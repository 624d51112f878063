using System.Collections;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>A graph node that bakes the photo of the VIP being served, and is left once that is done.</summary>
public sealed class PhotoBakeTestNode : SMNodeBase
{
    private const string takingPhotoVar = "takingPhoto";

    [Serialized] private RuntimeSharedData sharedData = null!;
    [Serialized] private SMNodeBase? exit;

    public override void Enter(ISMPlayer player)
    {
        var variables = (IGenericDataSave)player;
        if (variables.GetBool(takingPhotoVar))
            return;
        variables.SetValue(takingPhotoVar, true);

        // A visit without a bake must not be sent the photo of the VIP before her.
        sharedData.SetValue(SharedKeys.CurrentVIPPhoto, "");
        Bake(variables).StartRoutine();
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player) =>
        ((IGenericDataSave)player).GetBool(takingPhotoVar) ? null : exit?.GetNode();

    private IEnumerator Bake(IGenericDataSave variables)
    {
        var globals = GlobalDataSave.Instance;
        if (globals.GetValue(SharedKeys.CurrentTemplatePhotoBake) is CharacterPhotoBakeHandler template
            && sharedData.GetValue(SharedKeys.CurrentCharacter) is CharacterGameItem character)
        {
            // As a routine of its own, so that the graph goes on even if the bake fails.
            var set = template.Instantiate();
            yield return set.StartRoutine(set.doTakePhoto(character, globals.GetValue(SharedKeys.CurrentPoseGameItem) as PoseGameItem));
        }

        variables.SetValue(takingPhotoVar, false);
    }
}
