/*
 * Checks how a scroll's handler answers requests to point an indicator at one of its items. The
 * test loads a picker with a single red card, raises requests through `Request`, and collects the
 * resulting events in `raised` and the handler's log lines through `Told`. The probe types at the
 * end are the smallest card, scroll and handler that the generic base can work with.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using CorviTeam.Core;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.IndicatorTools;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class ScrollIndicatorTests : WorldTest
{
    /// <summary>
    /// Only a request that names this scroll and an item on one of its cards may raise events. The
    /// first request names another scroll and the second an item without a card, so neither leaves
    /// a trace. `StopPointing` does find the card, but shows up only as a log line.
    /// </summary>
    [Fact]
    public void OnlyItsOwnScrollsShownItemsArePointedAtAndAButtonKeepsItsTarget()
    {
        Load("""
            GenericScrollIDAsset: [Mine, Other]
            IDAsset: [Red, Blue]
            GenericScrollIndicatorGameEvent: [Point, StopPointing]
            IDAssetGameEvent: [TargetChanged, ShowTarget, HideTarget]
            SceneActionReferenceListAsset: [References]
            IndicatorTargetsList Targets: { onTargetDeactivationRequest: HideTarget, defaultConfig: { data: { showOnScreen: true } } }
            template Picker:
              ProbeScroll:
              ProbeScrollHandler:
                registerList: References
                referenceID: Mine
                scroll: this
                activateIndicatorInsideScrollEvt: Point
                deactivateIndicatorInsideScrollEvt: StopPointing
                indicatorList: Targets
                onIndicatorTargetChangedEvt: TargetChanged
                onTargetActivationRequestEvt: ShowTarget
              children:
                RedCard: { ProbeCard: { item: Red } }
            """);
        // Each entry holds the event's name, a space and the target's guid, which the assertions
        // below split apart again.
        var raised = new List<string>();
        foreach (var name in new[] { "TargetChanged", "ShowTarget" })
            new IDAssetGameEventHandle { Event = Find<IDAssetGameEvent>(name) }.AddEventListener(id => raised.Add($"{name} {id.guid}"));
        Spawn<ProbeScroll>("Picker");

        Request("Point", "Other", "Red");
        Request("Point", "Mine", "Blue");
        Request("StopPointing", "Mine", "Red");
        Assert.Empty(raised);
        Assert.Equal(["vale por un indicator deactivate para el boton RedCard (ProbeCard)"], Told());

        // The request is made twice on purpose. Each one raises `TargetChanged` and then
        // `ShowTarget`, giving four entries, and a single distinct guid proves that the card's
        // target is reused.
        Request("Point", "Mine", "Red");
        Request("Point", "Mine", "Red");
        Assert.Equal(4, raised.Count);
        Assert.Single(raised.Select(line => line.Split(' ')[1]).Distinct());
        Assert.Equal(["TargetChanged", "ShowTarget", "TargetChanged", "ShowTarget"], raised.Select(line => line.Split(' ')[0]));
        Assert.Equal(2, Told().Count(line => line == "vale por un indicator activate para el boton RedCard (ProbeCard)"));

        static void Request(string request, string scroll, string item) =>
            Find<GenericScrollIndicatorGameEvent>(request).Raise(Find<GenericScrollIDAsset>(scroll), Find<IDAsset>(item));

        // Reads the whole log at each call, so the later check counts matching lines because the
        // earlier deactivation is still among them.
        List<string> Told() => [.. Logged.Where(line => line.Message.StartsWith("vale por")).Select(line => line.Message)];
    }

    public sealed class ProbeCard : Component, IIDAssetProvider
    {
        /// <summary>
        /// Filled from the template, where `RedCard` sets it to `Red`.
        /// </summary>
        [Serialized] private IDAsset? item;

        public IDAsset? GetID => item;
    }

    public sealed class ProbeScroll : Component, IScrollButtonListProvider<ProbeCard>
    {
        /// <summary>
        /// Collected from the children at each read, so it follows the cards that are there.
        /// </summary>
        public List<ProbeCard> ListItems => GetAllInChildren<ProbeCard>();
    }

    /// <summary>
    /// Closes the generic handler over the probe types, which gives the template a plain type name
    /// to use; the behaviour comes from the base.
    /// </summary>
    public sealed class ProbeScrollHandler : GenericScrollSceneReferenceHandler<IDAsset, ProbeCard, ProbeScroll>;
}
