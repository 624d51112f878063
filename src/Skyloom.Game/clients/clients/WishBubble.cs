using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace ClientSystem;

/// <summary>Shows a client's first wish above her head for as long as she can be tapped.</summary>
public sealed class WishBubble : Component
{
    [Serialized] private ClientPlugin _client = null!;
    [Serialized] private SceneObject _bubble = null!;
    [Serialized] private ObjectiveInfo _wish = null!;

    protected override void OnLateUpdate()
    {
        var wish = _client is { CanBeTapped: true, ExitInProgres: false, MyObjective._goals: [var first, ..] } ? first : null;
        if (wish is not null && !_bubble.IsActive)
            _wish.SetGoal(wish);
        _bubble.SetActive(wish is not null);
    }
}
