/*
 * Checks that values and connections written in YAML reach the right objects at load time.
 * WiringSample is an asset with fields of the types under test, and the snippets fill them with
 * names, lists and plain values. The tests then raise events or read the fields, or compare the
 * faults that a bad snippet causes. The last one follows the application's focus instead of a
 * sample.
 */
using System.Collections.Generic;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.Sequence;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class WiringTests : WorldTest
{
    [Fact]
    public void SignalsCallersListenersAndMarkersAreWiredByName()
    {
        Load("""
            IntGameEvent Pay: { arg0: 7 }
            IntGameEvent: [Paid]
            IntAsset Purse: { onValueChanged: Paid }
            WiringSample Sample: { handle: Paid, marker: { at: 1, evt: Plain, emitOnce: true } }
            GameEvent: [Plain]
            template Till:
              GameEventsReceiver:
              IntGameEventListener: { event: Pay, response: Purse.CurrentValue }
              GameEventListener: { event: Plain, response: Pay.Raise(9) }
              IntGameEventCaller: { event: Pay, arg0: 5 }
              Sequence:
                items: [Pay, this:IntGameEventCaller.Raise(), { event: [Pay.Raise(1), Pay.Raise(2)], waitBefore: 0.1 }]
            """);
        var sample = Find<WiringSample>("Sample");
        var heard = new List<int>();
        sample.handle.AddEventListener(heard.Add);
        var till = Spawn<Sequence>("Till");

        // Raising Pay sets the purse through its listener, the purse announces Paid, and the
        // handle of the sample hears it. The bare Pay sends its default 7 and the caller sends 5.
        till.Run();
        // The third item waits 0.1 seconds before it raises 1 and 2, so it needs this time to run.
        StepSeconds(0.2f);
        // The marker raises Plain, whose listener raises Pay with 9.
        till.Get<GameEventsReceiver>()!.OnMarker(sample.marker);

        Assert.Equal([7, 5, 1, 2, 9], heard);
        // The snippet sets just emitOnce, so Preview comes from the marker's defaults.
        Assert.Equal(MarkerOptions.Preview | MarkerOptions.Once, sample.marker.Options);
    }

    [Fact]
    public void CellsAndEnumerationsAreWrittenAsPlainValues()
    {
        Load("""
            WiringSample Sample: { cells: [true, 3, 1.5, "Hat", Hat, [1, 2, 3]], choice: Third }
            IDAsset: [Hat]
            ScriptableValue Third: 3
            """);
        var sample = Find<WiringSample>("Sample");

        // Quotes decide between text and a name: "Hat" stays a string, while the bare Hat becomes
        // the asset, although it is declared further down. Three numbers in a list become a
        // vector.
        Assert.Equal([new(true), new(3), new(1.5f), new("Hat"), new(Find<IDAsset>("Hat")), new(new Vector3(1, 2, 3))], sample.cells);
        Assert.True(sample.choice.Equals(Find<ScriptableValue>("Third")));
    }

    [Fact]
    public void AReferenceByNameMustNameAnAsset()
    {
        var faults = LoadFaults("""
            IDAsset: [Hat]
            WiringSample Sample: { references: [Hat, Cap] }
            """);

        // Hat resolves and gives no fault. The message points at the second line of the snippet
        // and names the asset type that CatalogueReference asks for.
        Assert.Equal(["content/test.yaml:2: 'Cap' names no IDAsset"], faults);
    }

    [Fact]
    public void TwoIdentitiesWithOneGuidAreRefused()
    {
        // These two names have the same hash.
        var content = Load("IDAsset: [costarring, liquid, solid]");
        // The fault names the later of the clashing pair first, then the one listed before it. The
        // third name, solid, has no part in the clash.
        content.RunRules();

        Assert.Contains(content.Faults, fault => fault.Message.StartsWith("liquid (IDAsset) has the same guid as costarring"));
    }

    [Fact]
    public void TheFocusModeIsAnnouncedWhenItChanges()
    {
        Load("""
            FocusModeChangedGameEvent: [Focus]
            template Herald: { SystemEventsHandler: { focusModeChangedEvt: Focus } }
            """);
        var heard = new List<AppFocusMode>();
        new FocusModeChangedGameEventHandle { Event = Find<FocusModeChangedGameEvent>("Focus") }.AddEventListener(heard.Add);
        Spawn<SceneObject>("Herald");

        App.Current.SetFocused(false);
        App.Current.SetPaused(true);
        App.Current.SetPaused(true);
        // Being paused outranks being out of focus, so ending the pause goes back to NOT_FOCUSED,
        // as the focus is still lost. The repeated pause changes nothing, and five calls give four
        // announcements.
        App.Current.SetPaused(false);
        App.Current.SetFocused(true);

        Assert.Equal([AppFocusMode.NOT_FOCUSED, AppFocusMode.PAUSED, AppFocusMode.NOT_FOCUSED, AppFocusMode.FOCUSED], heard);
    }
}

/// <summary>
/// Gives the YAML snippets one field for each kind of value they write. The initializers leave a
/// usable object in a field that a snippet does not mention.
/// </summary>
public sealed class WiringSample : Asset
{
    public IntGameEventHandle handle = new();
    public GameEventMarker marker = new();
    public List<ValueData> cells = [];
    public ScriptableEnum choice = new();
    public List<CatalogueReference> references = [];
}
