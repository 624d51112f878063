namespace Vestora.ClientObjectives;

/// <summary>What a goal asks for.</summary>
public enum GoalType
{
    Item,
    Category,
    Tag,
    Fx,
    Back,
    Pose,
    Color,
}
