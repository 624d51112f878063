using System.Collections;
using ClientSystem;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

/// <summary>Tells the VIPs where in this scene they arrive, wait and leave, and asks at once and a little later whether one is due.</summary>
public sealed class PivotsClientVIPRegister : Component
{
    [Serialized] private GameEventRef onClientVipCheckDateTime = new();
    [Serialized] private Transform pivotSpawn = null!;
    [Serialized] private Transform pivotDestination = null!;
    [Serialized] private Transform pivotExit = null!;
    [Serialized] private float secondsForCheck = 5;

    private Routine? _check;

    protected override void OnEnable()
    {
        var vips = ClientVIPManager.Instance;
        (vips.PivotSpawn, vips.PivotDestination, vips.PivotExit) = (pivotSpawn, pivotDestination, pivotExit);
        if (ClientManager.Exists)
            ClientManager.Instance.PivotExit = pivotExit;
        onClientVipCheckDateTime.Raise();
        _check = StartRoutine(CheckAgain());
    }

    protected override void OnDisable() => StopRoutine(_check);

    private IEnumerator CheckAgain()
    {
        yield return Wait.Seconds(secondsForCheck);
        onClientVipCheckDateTime.Raise();
    }
}
