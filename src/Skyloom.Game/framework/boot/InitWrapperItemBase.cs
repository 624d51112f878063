using System;
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.InitializationHandler;

/// <summary>One piece of start-up work. It must call <see cref="FinishInit"/> when it is done, in <see cref="Init"/> or later.</summary>
public abstract class InitWrapperItemBase : Component, IInitWrapper
{
    public enum InitState
    {
        NOT_INITIALIZED,
        WAITING_DEPENDENCE,
        INITIALIZING,
        INITIALIZED,
    }

    [Serialized] private List<InitWrapperItemBase> _dependences = [];

    public event Action<InitWrapperItemBase>? OnFinish;

    /// <summary>The items that must finish before this one starts.</summary>
    public List<InitWrapperItemBase> dependences => _dependences;

    /// <summary>Every item that the dependences lead to, through disabled items too.</summary>
    public HashSet<InitWrapperItemBase> runtimeDependences { get; } = [];

    public InitState initState { get; internal set; }

    public bool IsEnabled => Enabled && SceneObject.IsActiveInHierarchy;

    public abstract void Init();

    public virtual void FinishInit() => OnFinish?.Invoke(this);

    public void ComputeRuntimeDependences()
    {
        runtimeDependences.Clear();
        CollectDependencesOf(this);
    }

    private void CollectDependencesOf(InitWrapperItemBase item)
    {
        foreach (var dependence in item._dependences)
        {
            if (runtimeDependences.Add(dependence))
                CollectDependencesOf(dependence);
        }
    }
}
