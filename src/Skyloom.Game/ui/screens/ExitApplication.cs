using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Lets a control quit the game.</summary>
public sealed class ExitApplication : Component
{
    public void Exit() => App.Current.Quit();
}
