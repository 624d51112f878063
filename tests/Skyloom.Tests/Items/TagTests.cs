using System.Linq;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class TagTests : WorldTest
{
    [Fact]
    public void AControlNeedsOneEnabledTagAndNoDisabledOne()
    {
        Load("""
            TagAsset: [A, B]
            TagsGameEvent: [Enable, Disable, AlwaysEnable, Changed]
            GameEvent: [Reset]
            TagManagerAsset Tags:
              { onTagsActivationRequest: Enable, onTagsDeactivationRequest: Disable, addTagsToDefaultEnabledEvent: AlwaysEnable,
                onResetTagRequest: Reset, onTagsChanged: Changed }
            template Door: { TagsComponent: { onTagsChanged: Changed, manager: Tags, tagAssets: [A, B] } }
            """);
        Find<TagManagerAsset>("Tags").Init();
        var door = Spawn<SceneObject>("Door");
        Assert.False(door.IsActive);

        Assert.True(After("Enable", "A"));
        Assert.False(After("Disable", "B"));
        Assert.True(After("Enable", "B"));
        Assert.False(AfterReset());
        Assert.True(After("AlwaysEnable", "A"));
        Assert.True(AfterReset());

        bool After(string request, params string[] tags)
        {
            Find<TagsGameEvent>(request).Raise([.. tags.Select(Find<TagAsset>)]);
            return door.IsActive;
        }

        bool AfterReset()
        {
            Find<GameEvent>("Reset").Raise();
            return door.IsActive;
        }
    }
}
