using System;
using System.Linq;
using System.Threading.Tasks;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content;

/// <summary>A load from the catalogue. It ends on the main thread, on a later frame.</summary>
public abstract class AssetLoad : Operation
{
    private readonly Task[] _work;
    private IPreparable[] _held;

    private protected AssetLoad(IPreparable[] held, string? problem)
    {
        _held = held;
        _work = [.. held.Select(part => part.Prepare())];
        if (problem is not null)
            _work = [Task.FromException(new InvalidOperationException(problem))];
    }

    public float Progress => IsDone ? 1 : _work.Count(task => task.IsCompleted) / (_work.Length + 1f);

    /// <summary>Says that the caller no longer needs what was loaded.</summary>
    public void Release()
    {
        Catalogue.Current.Release(_held);
        _held = [];
    }

    internal void FinishIfPrepared()
    {
        if (World.Current.Options.Repeatable)
            Task.WhenAny(Task.WhenAll(_work)).Wait();
        if (!Array.TrueForAll(_work, static task => task.IsCompleted))
            return;

        var failure = Array.Find(_work, static task => task.IsFaulted)?.Exception?.GetBaseException();
        if (failure is not null)
            Log.Error($"A load failed: {failure}");
        Finish(failure?.Message);
    }
}

/// <inheritdoc/>
public sealed class AssetLoad<T> : AssetLoad
    where T : EngineObject
{
    private readonly T? _target;

    internal AssetLoad(T? target, IPreparable[] held, string? problem)
        : base(held, problem) => _target = target;

    /// <summary>Null until the load has succeeded.</summary>
    public T? Result => Succeeded ? _target : null;
}
