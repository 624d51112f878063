using Skyloom.Engine.Scenes;

namespace com.QVX.UISystem.Example;

/// <summary>The base of a button that is set up from a record.</summary>
public abstract class ConfigurableButton<T> : Component
{
    public virtual void Init(T config)
    {
    }
}
