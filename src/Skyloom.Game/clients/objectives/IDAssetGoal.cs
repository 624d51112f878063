using com.QVX.Common;
using Skyloom.Engine.Graphics;
using Vestora.ClientObjectives;

/// <summary>A wish for anything that has a certain identity asset about it.</summary>
public class IDAssetGoal : Goal
{
    public IDAsset? _idAsset;

    public static IDAssetGoal CreateIDAssetGoal(IDAsset id, GoalType type, Sprite? icon) =>
        new() { _idAsset = id, goalType = type, icon = icon };
}
