using System.Numerics;
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>Something that an indicator can point at, registered under an identity while it is enabled.</summary>
public class IndicatorTarget : RegisteredComponent<IndicatorTargetsList, IndicatorTarget, IDAsset>
{
    [Serialized] private IndicatorTargetConfig _config = null!;

    private TargetState _currentState;

    public enum TargetState : byte
    {
        Deactivated = 0,
        OnCamera = 1,
        OutOfCamera = 2,
        OutOfBounds = 3,
    }

    public IndicatorTargetConfig Config => _config;
    public bool HasChanged { get; set; }

    public TargetState CurrentState
    {
        get => _currentState;
        set
        {
            HasChanged = value != _currentState;
            _currentState = value;
        }
    }

    /// <summary>The seconds between refreshes in the current state.</summary>
    public float Waiting => _currentState switch
    {
        TargetState.OnCamera => _config.OnScreenLapse,
        TargetState.OutOfCamera => _config.OffScreenLapse,
        TargetState.OutOfBounds => _config.OutOfRangeLapse,
        _ => -1,
    };

    // A target that is added at run time is enabled before it has been given any of these.
    protected override bool CanRegister => _config is not null && _registerList is not null && _referenceID is not null;
    protected override bool CanUnregister => CanRegister;

    public void Init(IndicatorTargetsList list, IndicatorTargetConfig config, IDAsset id)
    {
        Enabled = false;
        (_registerList, _config, _referenceID) = (list, config, id);
        Enabled = true;
    }

    public void ChangeConfig(IndicatorTargetConfig config) => _config = config;

    public virtual Vector3 GetPosition() => Transform.Position;
}
