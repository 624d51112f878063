using com.QVX.Common;
using com.QVX.UISystem.Example;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>The window of the character who has been tapped. Only the player's own character can change her avatar.</summary>
public sealed class CharacterSelectedUI : GameUIWindow
{
    [Serialized] private SceneObject _avatarSelectionButton = null!;

    protected override void OnEnable() =>
        ActivateAvatarButton(ClientManager.Instance.CurrentClient?.referenceID?.name == SharedKeys.AvatarItemName);

    public void ActivateAvatarButton(bool active) => _avatarSelectionButton.SetActive(active);
}
