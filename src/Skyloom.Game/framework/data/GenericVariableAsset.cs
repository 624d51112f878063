using Skyloom.Engine.Content;

namespace CorviTeam.Core;

/// <summary>A variable that lives in an asset and starts each run from its default.</summary>
public abstract class GenericVariableAsset<T> : Asset where T : struct
{
    [Shorthand] public T defaultValue;

    private T currentValue;

    public virtual T CurrentValue
    {
        get => currentValue;
        set => currentValue = value;
    }

    protected override void OnEnable() => CurrentValue = defaultValue;

    public override string ToString() => $"[{GetType().Name}] {name}: {CurrentValue}";
}
