using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.AnimationStatesSystem;

/// <summary>Names a number of a character's animator. One with limits is also eased towards each new value.</summary>
public sealed class AnimationParameterAsset : IDAsset
{
    [Serialized] private string _animParamName = "";
    public bool limitValues = true;
    public float MinValue;
    public float MaxValue;

    public string AnimParamName => _animParamName;
}
