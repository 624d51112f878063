/*
 * Stores each assigned value before raising OnValueChanged with it, even when the value is
 * unchanged. The operators change the asset itself: with 5 held, asset + 3 leaves 8 in it and
 * raises 8.
 */
namespace CorviTeam.Core;

/// <summary>A whole number that lives in an asset and announces every assignment. Its operators assign their result.</summary>
public sealed class IntAsset : GenericVariableAsset<int>
{
    public IntGameEventRef OnValueChanged = new();

    public override int CurrentValue
    {
        get => base.CurrentValue;
        set
        {
            base.CurrentValue = value;
            OnValueChanged.Raise(value);
        }
    }

    public static int operator +(IntAsset asset, int amount) => asset.Assign(asset.CurrentValue + amount);

    public static int operator -(IntAsset asset, int amount) => asset.Assign(asset.CurrentValue - amount);

    public static int operator *(IntAsset asset, int amount) => asset.Assign(asset.CurrentValue * amount);

    public static int operator /(IntAsset asset, int amount) => asset.Assign(asset.CurrentValue / amount);

    /// <summary>
    /// Reads the value back after the event, so an assignment made by a listener during the raise
    /// shows in the result.
    /// </summary>
    private int Assign(int value)
    {
        CurrentValue = value;
        return CurrentValue;
    }
}
