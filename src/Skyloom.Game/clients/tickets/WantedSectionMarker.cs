using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace ClientSystem;

/// <summary>Shows, on a section's button, a wish of the current client that is still open and is best met there.</summary>
public sealed class WantedSectionMarker : Component
{
    [Serialized] private SectionGameItem _section = null!;
    [Serialized] private SceneObject _marker = null!;
    [Serialized] private ObjectiveInfo _wish = null!;

    protected override void OnEnable()
    {
        var wish = ClientManager.Instance.CurrentClient?.MyObjective?._goals
            .Find(goal => !goal.completed && goal.sectionsCompatibility.FirstOrDefault() == _section);
        _wish.SetGoal(wish);
        _marker.SetActive(wish is not null);
    }
}
