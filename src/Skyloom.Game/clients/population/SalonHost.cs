using System.Collections;
using com.QVX.Common;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace SalonScripts;

/// <summary>Keeps a salon busy: it shows clients the way out, and asks somebody in from the street whenever there is room.</summary>
public sealed class SalonHost : Component
{
    [Serialized] private DistrictGameItem _district = null!;
    [Serialized] private IDAsset _salonRoom = null!;
    [Serialized] private Transform _exit = null!;
    [Serialized] private float _secondsBetweenRounds = 2;

    /// <summary>What is done first in each round: fetching townspeople, and making clients of them.</summary>
    [Serialized] private CallbackList _onRound = new();

    protected override void OnEnable() => ClientManager.Instance.PivotExit = _exit;

    public void Open()
    {
        StopAllRoutines();
        StartRoutine(MakeRounds());
    }

    private IEnumerator MakeRounds()
    {
        var manager = ClientManager.Instance;
        while (true)
        {
            yield return Wait.Seconds(_secondsBetweenRounds);
            if (!manager.ActivateTimeCount || manager.CharacterSelected is not null)
                continue;

            _onRound.Invoke();
            InviteSomebody(manager);
        }
    }

    private void InviteSomebody(ClientManager manager)
    {
        var inside = 0;
        ClientPlugin? guest = null;
        foreach (var client in manager.Registered)
        {
            if (client.ExitInProgres || client.Unit.GetPlugin<InteractionPlugin>() is not { } walker)
                continue;
            if (walker.RoomId == _salonRoom)
                inside++;
            else
                guest ??= client;
        }

        if (guest is null || inside >= _district.MaxIndoor)
            return;

        guest.Unit.GetPlugin<InteractionPlugin>()!.MoveToRoom(_salonRoom);
        manager.RestartWaiting(guest);
    }
}
