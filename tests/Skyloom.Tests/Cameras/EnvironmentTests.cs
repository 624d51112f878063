/*
 * Checks how EnvironmentManager finds free slots by tag in a room that has been spawned twice
 * under the same id.
 */
using System.Linq;
using com.QVX.Common;
using CorviTeam.GameItems;
using Skyloom.Engine.Scenes;
using Vestora.EnvironmentSystem;
using Xunit;

namespace Skyloom.Tests.Cameras;

public sealed class EnvironmentTests : WorldTest
{
    [Fact]
    public void The_search_lists_usable_slots_of_the_latest_room_once_for_each_matching_tag()
    {
        Load("""
            IDAsset: [Shop, Attic]
            TagAsset: [Hats, Mirrors, Plants]
            template Room:
              EnvironmentRoomHandler: Shop
              children:
                Both: { EnvironmentSlot: { environmentRoomHandler: .., tags: [Hats, Mirrors] } }
                One: { EnvironmentSlot: { environmentRoomHandler: .., tags: [Hats, Plants] } }
                Shut: { EnvironmentSlot: { environmentRoomHandler: .., tags: Hats, isInteractable: false } }
            """);
        Spawn<SceneObject>("Room");
        // Both copies register as Shop, and the search must answer from the second one.
        var latest = Spawn<SceneObject>("Room").Transform;
        TagAsset[] tags = [Find<TagAsset>("Hats"), Find<TagAsset>("Mirrors")];
        var rooms = EnvironmentManager.Instance;

        var slots = rooms.SearchSlotByInteractableItem(tags, Find<IDAsset>("Shop"));
        // Both carries the two wanted tags and is listed twice, One matches by Hats alone, and
        // Shut is skipped because it is not interactable.
        Assert.Equal(["Both", "Both", "One"], slots.Select(slot => slot.name));
        Assert.All(slots, slot => Assert.Same(latest, slot.Transform.Parent));
        // No room was spawned for Attic, so the search finds no slot and the selection gives null.
        Assert.Null(rooms.SelectObjectEnvironmentList(rooms.SearchSlotByInteractableItem(tags, Find<IDAsset>("Attic"))));
    }
}
