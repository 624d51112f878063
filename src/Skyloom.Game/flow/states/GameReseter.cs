/*
 * Listens for the reset event only while enabled, because it subscribes in OnEnable and
 * unsubscribes in OnDisable; a subclass can override the reaction.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.GameDirector;

/// <summary>Quits the game when a demonstration is to be reset.</summary>
public class GameReseter : Component
{
    [Serialized] private GameEventHandle OnResetDemo = new();

    protected override void OnEnable() => OnResetDemo.AddEventListener(ReactToOnResetDemo);

    protected override void OnDisable() => OnResetDemo.RemoveEventListener(ReactToOnResetDemo);

    public virtual void ReactToOnResetDemo() => App.Current.Quit();
}
