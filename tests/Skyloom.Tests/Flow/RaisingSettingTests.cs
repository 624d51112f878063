/*
 * Tests settings that raise a game event when their node is entered. The first test pairs a
 * setting type with an event type in each row and reads the raise from the event's debug log, so
 * it needs no typed listener. The second listens to two typed events and checks that empty values
 * are left out. Both build their content through GraphTest.Play.
 */
using System.Collections.Generic;
using System.Linq;
using com.qvx.statemachinegraph;
using CorviTeam.DialogueSystem;
using Vestora.CustomGameEvents;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class RaisingSettingTests : GraphTest
{
    /// <summary>
    /// Both listeners write to this one list, so the final comparison also covers the order of the
    /// two settings.
    /// </summary>
    private readonly List<object?> _heard = [];

    /// <summary>
    /// The last value is a pattern for the logged arguments, in the order in which the event
    /// receives them. That order may differ from the setting's: [Evt, hello, Mia, Slow] is raised
    /// as Mia, hello, Slow. Null expects no raise, as when the event itself is none.
    /// </summary>
    [Theory]
    [InlineData("IntEventSetting", "IntGameEvent", "[Evt, 7]", "7")]
    [InlineData("OnDialogueRequestBoxOutSetting", "OnDialogueRequestBoxOutGameEvent", "[Evt, 2]", "2")]
    [InlineData("ActivateUISequence", "IDAssetGameEvent", "[Evt, Arrow]", "Arrow")]
    [InlineData("IndicatorProHandlerSetting", "IndicatorHandlerGameEvent", "[Evt, Hands, Arrow]", "Hands.*Arrow")]
    [InlineData("OnDialogueConfigRequestEvtSetting", "OnDialogueConfigRequestGameEvent", "[Evt, hello, Mia, Slow]", "Mia.*hello.*Slow")]
    [InlineData("VirtualCameraEventSettings", "VirtualCameraIdAssetGameEvent", "[Evt, Wide]", "Wide")]
    [InlineData("VirtualCameraEventSettings", "VirtualCameraIdAssetGameEvent", "[none, Wide]", null)]
    [InlineData("AnalyticsOnBoardingStepEvtSetting", "AnalyticsOnBoardingStepGameEvent", "none", null)]
    public void ASettingRaisesItsEventOnceWithItsArgumentsInOrder(string setting, string evt, string values, string? arguments)
    {
        Play($$"""
            IDAsset: [Arrow]
            HandlerIDAsset: [Hands]
            DialogueDataAsset: [Mia]
            InterventionConfig: [Slow]
            VirtualCameraIdAsset: [Wide]
            {{setting}}: [Act]
            {{evt}} Evt: { showDebugLogs: true }
            SMNode Start: { settings: [{ Act: {{values}} }] }
            """);
        // Several steps pass so that a setting which raised on every update would fail the check
        // for a single raise.
        Step(3);

        // showDebugLogs on Evt makes each raise write such a line to the log.
        var raises = Logged.Select(line => line.Message).Where(message => message.Contains("Raise called"));
        if (arguments is null)
            Assert.Empty(raises);
        else
            Assert.Matches($"with parameters? <[^>]*>[^<]*{arguments}", Assert.Single(raises));
    }

    [Fact]
    public void ListsAndDialoguesLeaveOutTheirEmptyValues()
    {
        // The empty values sit between and before real ones, so stopping at the first none would
        // lose Lamp as well as both dialogue lines.
        var player = Play("""
            SavableIdAsset: [Chair, Lamp]
            SavableIdsGameEvent: [Save]
            SavableIdsGameEventSetting: [RaisePlaces]
            DialogueDataAsset: [Mia]
            InterventionConfig: [Slow]
            DialogueSystemItemGameEvent: [Line]
            DialogueItemSettings: [Say]
            SMNode Start:
              settings: [{ RaisePlaces: [Save, Chair, none, none, none, Lamp] }, { Say: [Line, Mia, Slow, none, second, third] }]
            """);
        var places = new SavableIdsGameEventHandle { Event = Find<SavableIdsGameEvent>("Save") };
        places.AddEventListener(ids => _heard.AddRange(ids.Select(id => id.name)));
        var lines = new DialogueSystemItemGameEventHandle { Event = Find<DialogueSystemItemGameEvent>("Line") };
        lines.AddEventListener(line => _heard.Add($"{line.DataAsset.name} {line.Config.name} {line.TextKey}"));

        // Play entered Start before the listeners were added, so the node is entered again for
        // them to hear it.
        player.SetNode(Find<SMNode>("Start"));

        Assert.Equal(["Chair", "Lamp", "Mia Slow second", "Mia Slow third"], _heard);
    }
}
