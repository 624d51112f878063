using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

/// <summary>A control that runs its callbacks when it is clicked.</summary>
public sealed class Button : Control
{
    [Shorthand] public CallbackList OnClick { get; private set; } = new();

    /// <summary>Runs the callbacks, whether or not the player could.</summary>
    public void Click() => OnClick.Invoke();

    private protected override void OnClicked() => Click();
}
