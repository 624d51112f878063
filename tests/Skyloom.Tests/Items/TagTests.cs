/*
 * Checks how enabled and disabled tags decide whether a scene object is shown or a button can be
 * pressed. Requests are raised as events, the tag manager updates its sets and announces the
 * change, and the components on the spawned objects follow. The manager is initialised before the
 * objects are spawned, so their first state already reflects its defaults.
 */
using System.Linq;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class TagTests : WorldTest
{
    /// <summary>
    /// The door starts hidden because neither tag is enabled. Enabling `A` shows it, disabling `B`
    /// hides it although `A` is still enabled, and enabling `B` lifts that again. A reset drops
    /// these requests, whereas a tag added through `AlwaysEnable` survives one. The door must hear
    /// changes even while it is inactive, or it could not come back.
    /// </summary>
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

        // Returns the door's state right after the event, without a step, so the change has to
        // take effect during the raise.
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

    /// <summary>
    /// `B` is in both default sets and reports neither state, so `Go` stays visible but cannot be
    /// pressed. `Bare` has no tags and is hidden with a logged message, while `Free` has no manager
    /// and is left showing.
    /// </summary>
    [Fact]
    public void AButtonStaysOnScreenAndATagInBothDefaultsCountsAsNeither()
    {
        Load("""
            TagAsset: [A, B]
            TagsGameEvent: [Enable, Changed]
            TagManagerAsset Tags: { onTagsActivationRequest: Enable, onTagsChanged: Changed, defaultEnabledTagAssets: [A, B], defaultDisabledTagAssets: B }
            template Panel:
              children:
                Go: { Button:, ButtonTagsComponent: { onTagsChanged: Changed, manager: Tags, tagAssets: [B] } }
                Bare: { TagsComponent: { onTagsChanged: Changed, manager: Tags } }
                Free: { TagsComponent: { onTagsChanged: Changed, tagAssets: [B] } }
            """);
        var tags = Find<TagManagerAsset>("Tags");
        tags.Init();
        var panel = Spawn<SceneObject>("Panel");
        var (go, bare, free) = (panel.Transform.Find("Go")!, panel.Transform.Find("Bare")!, panel.Transform.Find("Free")!);

        Assert.False(tags.IsTagEnabled(Find<TagAsset>("B")) || tags.IsTagDisabled(Find<TagAsset>("B")));
        Assert.Equal((true, false), (go.SceneObject.IsActive, go.SceneObject.Get<Button>()!.Interactable));
        Assert.Equal((false, true), (bare.SceneObject.IsActive, free.SceneObject.IsActive));
        Assert.Contains(Logged, line => line.Message.StartsWith($"{bare.SceneObject} tagsComponent has not tags"));

        // An empty request is announced, and concerns nobody; the tag in both sets stays there.
        var heard = 0;
        // Counts only announcements with an empty list, so the later request for `B` does not add
        // to it.
        new TagsGameEventHandle { Event = Find<TagsGameEvent>("Changed") }.AddEventListener(changed => heard += changed is [] ? 1 : 0);
        var warnings = Logged.Count;
        Find<TagsGameEvent>("Enable").Raise([]);
        Find<TagsGameEvent>("Enable").Raise([Find<TagAsset>("B")]);
        // The log has not grown, so the empty request did not make `Bare` complain again.
        Assert.Equal((1, warnings), (heard, Logged.Count));
        Assert.False(go.SceneObject.Get<Button>()!.Interactable);
    }
}
