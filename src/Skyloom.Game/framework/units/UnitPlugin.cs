using Skyloom.Engine.Scenes;

namespace com.QVX.Units;

/// <summary>One piece of a unit's behaviour. Its unit initialises and updates it, whether or not it is enabled.</summary>
public abstract class UnitPlugin : Component
{
    protected Unit _unit = null!;

    /// <summary>The owner, from the moment it has fed this plugin.</summary>
    public Unit Unit => _unit;

    public void SetData(Unit unit)
    {
        _unit = unit;
        OnSetData();
    }

    public virtual void Init() { }

    public virtual void PluginUpdate() { }

    public virtual void PluginFixedUpdate() { }

    /// <summary>Runs each time the plugin is given its unit.</summary>
    protected abstract void OnSetData();
}
