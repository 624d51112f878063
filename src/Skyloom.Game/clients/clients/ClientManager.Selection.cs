using ClientSystem;
using com.QVX.Common;
using com.QVX.Units;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.HumanoidSystems.MovementSystem;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;
using Vestora.Character;

// One client is selected at a time: first she is in focus, then in a section, and then she is let go.
public sealed partial class ClientManager
{
    /// <summary>The client being served. In a section it is the plugin of that scene's character.</summary>
    public ClientPlugin? CurrentClient { get => field.IsAlive() ? field : null; set; }

    public bool InSection { get; set; }

    public bool IsFocused { get; set; }

    /// <summary>While a cinematic plays, the camera's return does not make the clients touchable.</summary>
    public bool PlayCinematic { get; set; }

    public void SetClientVirtualCamera()
    {
        if (CharacterSelected is not null || IsFocused)
            return;

        SetAllClientsColliders(false);
        if (ClientVIPManager.Exists)
            ClientVIPManager.Instance.SetAllClientsColliders(false);
        CharacterSelected = _sharedData.GetValue(SharedKeys.CharacterSelected) as GameCharacter;
        if (CharacterSelected is not { } character)
            return;

        CurrentClient = character.GetPlugin<ClientPlugin>();
        character.GetPlugin<InteractionPlugin>()?.Stop();
        _camFocus.OnSelectFocusCam += HandleSelectFocusCam;
        _camFocus.SetFocused((character as ICameraLookAtPivotProvider)?.GetCameraPivot);
        if (_camFocus.CamID is { } focusCamera)
            onChangeVirtualCamera?.Raise(focusCamera);
        IsFocused = true;
        Pin(character, true);
    }

    public void HandleSelectFocusCam(VirtualCamera camera) => CurrentClient?.LookAt(camera.Transform, CurrentClient.Unit.Transform);

    public void ClientSelectedGoToSection(SectionGameItem section)
    {
        CharacterSelected ??= _sharedData.GetValue(SharedKeys.CharacterSelected) as GameCharacter;
        if (CharacterSelected?.GetPlugin<ClientPluginBase>() is not ClientPlugin client)
            return;

        (CurrentClient, InSection, IsFocused) = (client, true, false);
        client.LoadSectionTarget(section);
    }

    /// <summary>Lets the selected client go back to what she was doing.</summary>
    public void ExitSelector()
    {
        if (CurrentClient is { } client)
        {
            client.Collider?.Enabled = true;
            client.Unit.GetPlugin<MoveWithOutClick>()?.Enabled = true;
            Pin(client.Unit, false);
        }

        UnsetClientVirtualCamera();
        DeselectClient();
    }

    public void UnsetClientVirtualCamera()
    {
        if (!IsFocused)
            return;

        Pin(CharacterSelected, false);
        CharacterSelected?.GetPlugin<InteractionPlugin>()?.Restart();
        onChangeVirtualCamera?.Raise(_defaultCamera);
        TurnOffCameras();
        IsFocused = false;
    }

    public void DeselectClient()
    {
        _sharedData.SetValue(SharedKeys.CharacterSelected, null);
        _sharedData.SetValue(SharedKeys.CurrentCharacter, null);
        _sharedData.SetValue(SharedKeys.CurrentObjective, null);
        CharacterSelected = null;
    }

    /// <summary>Runs whenever the view has reached a camera.</summary>
    public void OnClientDeselected(VirtualCameraIdAsset camera)
    {
        if (camera == _defaultCamera && !PlayCinematic)
            SetAllClientsColliders(true);
        if (!IsFocused)
            _camFocus.SetUnfocused();
        CurrentClient?.MyObjective?.isStarted = false;
    }

    /// <summary>A section's character takes over from the one who was selected.</summary>
    public void SetCurrentClientSelected(GameCharacter character)
    {
        Pin(CharacterSelected, false);
        (CharacterSelected, CurrentClient) = (character, character.GetPlugin<ClientPlugin>());
        Pin(character, true);
    }

    public void TurnOffCameras()
    {
        _camFocus.OnSelectFocusCam -= HandleSelectFocusCam;
        _camFocus.SetUnfocused();
    }

    private static void Pin(Unit? character, bool pinned) => character?.GetPlugin<QELMovementHandler>()?.SetNotMovable(pinned);

    private void HandleOnFinishedPhotoAvatar() => CurrentClient = null;
}
