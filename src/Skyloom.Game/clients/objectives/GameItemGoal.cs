using CorviTeam.GameItems;
using Skyloom.Engine.Graphics;

namespace Vestora.ClientObjectives;

/// <summary>A wish for one particular garment or camera effect.</summary>
public sealed class GameItemGoal : Goal
{
    public GameItem _item = null!;

    public static GameItemGoal CreateGameItemGoal(GameItem item, GoalType type, Sprite? icon) =>
        new() { _item = item, goalType = type, icon = icon };

    public override bool IsMetBy(GameItem item) => item.GameItemID == _item.GameItemID;
}
