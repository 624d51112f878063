using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.InitializationHandler;

/// <summary>Start-up work that its owner starts by hand. It has no dependences, and the handler cannot list it.</summary>
public abstract class InitWrapperBase : Component, IInitWrapper
{
    public virtual void Init() => Log.Info($"{name} init");

    public virtual void FinishInit() { }
}
