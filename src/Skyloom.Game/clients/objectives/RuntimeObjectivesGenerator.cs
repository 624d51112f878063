using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.ClientObjectives;

/// <summary>Lets a control add a random objective to the pool.</summary>
public sealed class RuntimeObjectivesGenerator : Component
{
    [Shorthand] private ObjectiveDataCreator objectiveDataCreator = null!;

    public void CallObjectiveCreator() => objectiveDataCreator.NewRandomObjective();
}
