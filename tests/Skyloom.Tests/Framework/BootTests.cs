/*
 * Checks the order in which InitializationHandler starts items that depend on each other. Boot
 * builds a handler over three children A, B and C from a template, gives the probes one shared
 * list and steps the world once. A probe writes its name to that list when it is started, and the
 * tests then finish probes by hand and compare the list.
 */
using System.Collections.Generic;
using com.QVX.InitializationHandler;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class BootTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AWaveStartsOnlyWhenTheWholeWaveBeforeHasFinished()
    {
        // A and C depend on nothing and form the first wave. B needs just A, yet it must wait for
        // C too, and finishing A twice must not stand in for C.
        var boot = Boot("A: { BootProbe: {} }, B: { BootProbe: { dependences: A, atOnce: true } }, C: { BootProbe: {} }");
        var (a, c) = (Item(boot, "A"), Item(boot, "C"));
        a.FinishInit();
        a.FinishInit();
        Assert.Equal(["A", "C"], _heard);

        c.FinishInit();
        Assert.Equal(["A", "C", "B"], _heard);
        Assert.True(boot.Finished);
        Assert.False(boot.SceneObject.IsActive);
    }

    [Fact]
    public void ADisabledItemIsSkippedButWhatItDependsOnIsWaitedFor()
    {
        // B is inactive and never heard, but A still waits for C, which it reaches through B.
        var boot = Boot("A: { BootProbe: { dependences: B } }, B: { active: false, BootProbe: { dependences: C } }, C: { BootProbe: {} }");
        Assert.Equal(["C"], _heard);

        Item(boot, "C").FinishInit();
        Assert.Equal(["C", "A"], _heard);
    }

    [Fact]
    public void ItemsThatWaitForEachOtherAreReported()
    {
        var boot = Boot("A: { BootProbe: { dependences: B } }, B: { BootProbe: { dependences: A } }, C: { BootProbe: { atOnce: true } }");

        Assert.Contains("cannot go on", Assert.Single(TakeErrors()));
        Assert.True(boot.SceneObject.IsActive);
    }

    private static BootProbe Item(Component boot, string name) => boot.Transform.Find(name)!.Get<BootProbe>()!;

    private InitializationHandler Boot(string items)
    {
        Load($$"""
            template Boot:
              InitializationHandler: { initializationItems: [A, B, C], autorun: true, endEvt: this.SetActive(false) }
              children: { {{items}} }
            """);
        var boot = Spawn<InitializationHandler>("Boot");
        // The list must be handed over before the step that starts the items, or the probes would
        // write to their own lists. Inactive probes get it too, so a wrongly started one would
        // show.
        boot.GetAllInChildren<BootProbe>(includeInactive: true).ForEach(item => item.Started = _heard);
        Step();
        return boot;
    }
}

public sealed class BootProbe : InitWrapperItemBase
{
    public bool atOnce;

    public List<string> Started { get; set; } = [];

    public override void Init()
    {
        // The name is noted before FinishInit, because finishing can start the next wave within
        // the same call and its names would then come first.
        Started.Add(name);
        if (atOnce)
            FinishInit();
    }
}
