using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace ClientSystem;

/// <summary>
/// Shows a client's first wish above her head for as long as she can be tapped, once she stands at her place: a bubble that moves
/// would be tapped where she no longer is.
/// </summary>
public sealed class WishBubble : Component
{
    [Serialized] private ClientPlugin _client = null!;
    [Serialized] private SceneObject _bubble = null!;
    [Serialized] private ObjectiveInfo _wish = null!;

    // Somebody without a day of her own, such as the tutorial's first client, stands where she was put.
    private bool IsStanding => _client.Unit.GetPlugin<InteractionPlugin>() is not { Enabled: true, IsSettled: false };

    protected override void OnLateUpdate()
    {
        var wish = _client is { CanBeTapped: true, ExitInProgres: false, MyObjective._goals: [var first, ..] } && IsStanding ? first : null;
        if (wish is not null && !_bubble.IsActive)
            _wish.SetGoal(wish);
        _bubble.SetActive(wish is not null);
    }
}
