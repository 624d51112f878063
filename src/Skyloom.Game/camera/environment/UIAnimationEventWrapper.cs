using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

/// <summary>Asks for an animation of the ticket each time that it is enabled.</summary>
public sealed class UIAnimationEventWrapper : Component
{
    [Serialized] private StringGameEventRef _bonnusTicketCompleteAnimation = new();
    [Serialized] private string _trigger = "";

    protected override void OnEnable() => _bonnusTicketCompleteAnimation.Raise(_trigger);
}
