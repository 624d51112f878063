/*
 * Checks how a Unit updates and removes its plugins. TallyPlugin joins the names of its calls into
 * one string, so a test can compare both their order and their number. The unit is made in the
 * constructor, and the world is stepped to run updates and carry out removals.
 */
using System;
using com.QVX.Units;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class UnitTests : WorldTest
{
    private readonly Unit _unit;

    public UnitTests() => _unit = new SceneObject("Unit").Add<Unit>();

    [Fact]
    public void PluginsAreUpdatedEvenWhenDisabledOrAddedDuringThePass()
    {
        var first = _unit.AddPlugin<TallyPlugin>();
        TallyPlugin? late = null;
        first.Enabled = false;
        // The plugin is added in the middle of the update pass and must still get its own update
        // in that step. The ??= keeps a later update from adding another.
        first.WhenUpdated = () => late ??= _unit.AddPlugin<TallyPlugin>();
        Step();

        Assert.Equal("fed init update", first.Calls);
        Assert.Equal("fed init update", late?.Calls);
    }

    [Fact]
    public void RemovingAPluginTakesItsObjectUnlessThatIsTheUnits()
    {
        var own = _unit.AddPlugin<TallyPlugin>();
        var copy = _unit.AddPlugin(new SceneObject("Extra").Add<TallyPlugin>());
        Assert.Same(_unit, copy.Unit);
        Assert.Same(own, _unit.GetPlugin<UnitPlugin>());

        Assert.True(_unit.RemovePlugin<TallyPlugin>());
        Assert.True(_unit.RemovePlugin<TallyPlugin>());
        Assert.False(_unit.RemovePlugin<TallyPlugin>());
        Step();

        // The plugin made by type sits on the unit's own object, so just the component goes. The
        // other takes its Extra object with it.
        Assert.True(own.IsDestroyed && copy.SceneObject.IsDestroyed);
        Assert.True(_unit.IsAlive());
    }

    private sealed class TallyPlugin : UnitPlugin
    {
        public string Calls { get; private set; } = "";

        public Action? WhenUpdated { get; set; }

        public override void Init() => Calls += " init";

        public override void PluginUpdate()
        {
            Calls += " update";
            WhenUpdated?.Invoke();
        }

        /// <summary>
        /// There is no leading space here, unlike in the other calls, because the data has to
        /// arrive before Init and Update.
        /// </summary>
        protected override void OnSetData() => Calls += "fed";
    }
}
