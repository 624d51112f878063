using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Common.HintsSystem;

/// <summary>
/// Counts a hint as completed once its object comes into play: the hint that tells of a new place is no news to a player who stands
/// in it, and would say what is not so if it showed after that.
/// </summary>
public sealed class HintSettledHere : Component
{
    [Serialized] private HintIDAsset _hint = null!;
    [Serialized] private IHintStatusProvider _config = null!;

    protected override void OnEnable() => _config.SetCompletedHint(_hint);
}
