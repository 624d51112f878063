using com.QVX.Common;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>An indicator of either system, as the picture on it needs to know it.</summary>
public interface IIndicator
{
    Transform? TargetTransform { get; }

    /// <summary>The identity under which its target was asked for.</summary>
    IDAsset? TargetId { get; }
}
