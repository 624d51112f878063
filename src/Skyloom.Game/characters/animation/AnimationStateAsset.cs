using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.AnimationStatesSystem;

/// <summary>Names a trigger, or a state of one layer, of a character's animator.</summary>
public sealed class AnimationStateAsset : IDAsset
{
    [Serialized] private AnimType _anmType;
    [Serialized, Shorthand] private string _animName = "";
    [Serialized] private int _animLayer;
    [Serialized] private bool _alwaysCall;

    public enum AnimType
    {
        TRIGGER = 0,
        STATE = 1,
    }

    public AnimType AnmType => _anmType;
    public string AnimName => _animName;
    public int AnimLayer => _animLayer;

    /// <summary>It is applied even when it was the last one asked of its layer.</summary>
    public bool AlwaysCall => _alwaysCall;
}
