using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>Clicks a button whenever its own object appears.</summary>
public sealed class ButtonClickOnEnable : Component
{
    [Shorthand] private Button? btn;

    protected override void OnEnable() => btn?.Click();
}
