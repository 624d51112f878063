/*
 * Checks the content loader by giving it small YAML texts and looking at the assets, templates and
 * scenes that come out, or at the faults that it lists. Load is for texts that must be right, and
 * LoadFaults returns the messages for those that are not; both treat the text as
 * content/test.yaml, so the line numbers expected here count from the first line of each literal.
 * SampleFabric and SampleTill at the end are the asset and component types that the texts fill in.
 * Adding or removing a line in a text shifts the numbers expected below it.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Content;

public sealed class ContentLoaderTests : WorldTest
{
    /// <summary>
    /// The family makes one fabric for each pair of size and row, four in all, although its table
    /// is declared only after it.
    /// </summary>
    [Fact]
    public void FamiliesAndBasesFillAssets()
    {
        Load("""
            SampleFabric: [Plain]
            abstract SampleFabric Cloth:
              params: { price: 10 }
              price: $price
              words: [soft]
            abstract SampleFabric Silk: { base: Cloth, words+: shiny }
            SampleFabric silk_$(size)_$colour:
              foreach: { size: [s, l], row: Colours }
              base: Silk
              with: { price: $cost }
              tint: $tint
            table Colours:
              - [colour, tint, cost]
              - [pink, "#ff0080", 5]
              - [blue, "#0000ff80", 7]
            SampleFabric Shelf:
              stock: [silk_*_blue, Plain, { base: Silk, price: 99 }]
              words: [{ foreach: Colours, do: in $colour for $$$cost }]
            """);

        // The row's cost reaches the price through two bases: with sets Cloth's parameter price to
        // 7 in place of 10, and Silk passes it on.
        var blue = Find<SampleFabric>("silk_l_blue");
        Assert.Equal((7, "0000FF80"), (blue.Price, blue.Tint.ToHex()));
        // The key words+ adds to the inherited list, where plain words would replace it.
        Assert.Equal(["soft", "shiny"], blue.Words);
        // The pattern silk_*_blue gives the small and the large one at 7 each, Plain has the
        // default 0, and the fabric written in place overrides its base with 99.
        Assert.Equal([7, 7, 0, 99], Find<SampleFabric>("Shelf").Stock.Select(fabric => fabric.Price));
        Assert.Same(blue, Find<SampleFabric>("Shelf").Stock[1]);
        // In the text $$ stands for a dollar sign, so $$$cost is that sign followed by the row's
        // cost.
        Assert.Equal(["in pink for $5", "in blue for $7"], Find<SampleFabric>("Shelf").Words);
    }

    [Fact]
    public void CopiesOfATemplateAreWiredToThemselves()
    {
        Load("""
            SampleFabric Denim:
            abstract template Stall:
              params: { sold: [] }
              SampleTill:
                fabric: Denim
                next: Back:second
                onSale: [$sold, Back:first.Show, Sign.SetActive(false), "Back:second.Add(2, 3)"]
              children:
                Sign:
                Store:
                  children:
                    Back:
                      SampleTill first: { fabric: Denim, next: Stall }
                      SampleTill second: Denim
            template Market:
              base: Stall
              with: { sold: [Denim.Price = 4] }
              children:
                Store/Back: { position: [1, 2, 3], SampleTill second: { total: 10 } }
            """);

        // Two copies of one template: only the first makes a sale, and the second shows whether
        // anything leaked across.
        SampleTill till = Spawn<SampleTill>("Market"), other = Spawn<SampleTill>("Market");
        till.OnSale.Invoke(8);

        var back = till.Transform.Find("Store/Back")!;
        // Show without arguments receives the 8 that was invoked, while Add has its own 2 and 3,
        // which go on top of the 10 that Market sets: 10 + 5 = 15.
        Assert.Equal([8, 15], back.SceneObject.GetAll<SampleTill>().Select(part => part.Total));
        // The name Stall still means the root of the copy, even when that was spawned from Market.
        Assert.Same(till, back.Get<SampleTill>()!.Next);
        Assert.Equal(new Vector3(1, 2, 3), back.Position);
        Assert.False(till.Transform.Find("Sign")!.SceneObject.IsActive);
        // Denim is an asset and not part of the copy, so the callback given through sold changes
        // the one that Find returns.
        Assert.Equal(4, Find<SampleFabric>("Denim").Price);
        Assert.Equal(10, other.Next!.Total);
        Assert.True(other.Transform.Find("Sign")!.SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void EveryFaultIsReportedOnceAtItsLine()
    {
        var faults = LoadFaults("""
            abstract SampleFabric Cloth:
              price: cheap
            SampleFabric A: { base: Cloth }
            SampleFabric B: { base: Cloth, weight: 1 }
            SampleFabric A:
            SampleFabric C: { base: D }
            SampleFabric D: { base: C }
            Velvet E:
            template Stall:
              SampleTill a:
              SampleTill b: { fabric: Stall }
              SampleTill c: { fabric: A, onSale: A.Burn() }
              SampleTill d: { fabric: A, next: this }
              SampleTill e: { fabric: A, onSale: "this:a.Add(1, many)" }
              tag: $colour
            """);

        (int Line, string Text)[] expected =
        [
            (2, "whole number"), (4, "no field 'weight'"), (5, "already declared"), (6, "cycle"), (8, "unknown Asset type"),
            (10, "needs 'fabric'"), (11, "names no SampleFabric"), (12, "no public operation 'Burn'"), (13, "could mean"),
            (14, "not 'many'"), (15, "unknown variable"),
        ];
        // The counts are compared first because Zip stops at the shorter list and would hide a
        // missing or an extra fault.
        Assert.True(faults.Count == expected.Length, string.Join('\n', faults));
        Assert.All(expected.Zip(faults), pair => Assert.Matches($"^content/test.yaml:{pair.First.Line}: .*{pair.First.Text}", pair.Second));
    }

    [Fact]
    public void AFaultInAFamilyIsReportedAtTheRowThatFilledItIn()
    {
        var faults = LoadFaults("""
            table Colours:
              - [colour, cost,  lining]
              - [pink,   5,     Plain]
              - [blue,   seven, Plain]
              - [pink,   6,     Plain]
              - [green,  8]
              - [red,    9,     Satin]
            SampleFabric: [Plain]
            abstract SampleFabric Cloth:
              params: { cost: 0, lining: Plain }
              price: $cost
              stock: [$(lining)]
              words: [lined with $lining]
            SampleFabric silk_$colour:
              foreach: Colours
              base: Cloth
              with: { cost: $cost, lining: $lining }
            """);

        Assert.Equal(string.Join('\n', (string[])
        [
            "content/test.yaml:4 (silk_blue, from content/test.yaml:11): expected a whole number, not 'seven'",
            "content/test.yaml:5 (silk_pink, from content/test.yaml:14): 'SampleFabric silk_pink' is already declared at content/test.yaml:3 (silk_pink, from content/test.yaml:14)",
            "content/test.yaml:6: this row has 2 of the 3 cells; it lacks 'lining'",
            "content/test.yaml:7 (silk_red, from content/test.yaml:12): 'Satin' names no SampleFabric",
        ]), string.Join('\n', faults));
    }

    // Each family below has one key misspelt, which would otherwise hide the base's fields, its parameters or its rows.
    [Theory]
    [InlineData("{ foreach: Colours, bse: Cloth, with: { cost: $cost } }", "SampleFabric has no field 'bse': did you mean 'base'?")]
    [InlineData("{ foreach: Colours, base: Cloth, wth: { cost: $cost } }", "SampleFabric has no field 'wth': did you mean 'with'?")]
    [InlineData("{ foreach: Colours, base: Cloth, with: { cost: $cost }, pryce: 3 }", "SampleFabric has no field 'pryce': did you mean 'price'?")]
    [InlineData("{ forech: Colours, base: Cloth, with: { cost: $cost } }", "'forech' is not a key here: did you mean 'foreach'?")]
    public void OneMisspeltKeyIsOneFault(string family, string fault)
    {
        // Shelf asks for silk_pink and silk_blue by name. If the misspelt key kept the family from
        // being made, these two names would bring further faults, and the test allows just one.
        var faults = LoadFaults($$"""
            table Colours:
              - [colour, cost]
              - [pink,   5]
              - [blue,   7]
            SampleFabric: [Plain]
            abstract SampleFabric Cloth:
              params: { cost: 0 }
              price: $cost
              stock: [Plain]
            SampleFabric Shelf: { stock: [silk_pink, silk_blue] }
            SampleFabric silk_$colour: {{family}}
            """);

        Assert.Equal(["content/test.yaml:11: " + fault], faults);
    }

    /// <summary>
    /// In turn: a list left open, brackets that do not match, an alias without an anchor, a list
    /// where entries belong, and a foreach over a table that nobody declared.
    /// </summary>
    [Theory]
    [InlineData("SampleFabric A: [1, 2")]
    [InlineData("SampleFabric A: { words: [a, b }\nSampleFabric B: {}")]
    [InlineData("SampleFabric A: *other")]
    [InlineData("- a list")]
    [InlineData("SampleFabric A: { foreach: Nothing }")]
    public void BrokenTextIsAFaultAndNoCrash(string yaml) => Assert.StartsWith("content/test.yaml:", Assert.Single(LoadFaults(yaml)));

    [Fact]
    public void AHeldSceneOpensAfterTheActivatingCall()
    {
        Load("""
            SampleFabric Denim:
            scene Street: { children: { Lamp: } }
            scene Shop:
              children:
                Front: { SampleTill: { fabric: Denim, next: Back } }
                Back: { SampleTill: Denim }
            """);
        var scenes = SceneLoader.Current;
        scenes.Load("Street", LoadSceneMode.Single);
        var load = scenes.Load("Shop", LoadSceneMode.Single, activate: false);
        Step(3);
        // The lamp is taken while Street is still open, because it cannot be looked up once Shop
        // has replaced it.
        var lamp = scenes.Find("Street")!.Roots[0];

        load.Activate();
        // Activating only gives leave to open: the swap comes with the next step, so the caller's
        // scene is still there when Activate returns.
        Assert.True(load.IsReady && !load.IsDone);
        Step();

        Assert.False(lamp.IsAlive());
        var shop = Assert.Single(scenes.Scenes);
        // Front's next is the bare name Back, which leads to the till on that object.
        Assert.Same(shop.Roots[1], shop.Roots[0].Get<SampleTill>()!.Next!.SceneObject);
    }

    /// <summary>
    /// A missing scene does not throw at the call. The load ends a frame later as done but not
    /// succeeded, with one error logged that names the scene.
    /// </summary>
    [Fact]
    public void LoadingWhatDoesNotExistFailsOnALaterFrame()
    {
        var load = SceneLoader.Current.Load("Nowhere", LoadSceneMode.Additive);
        Assert.False(load.IsDone);
        Step();
        Assert.True(load.IsDone && !load.Succeeded);
        Assert.Contains("Nowhere", Assert.Single(TakeErrors()));
    }

    private sealed class SampleFabric : Asset
    {
        public int Price;
        public Colour Tint;
        public List<string> Words = [];
        public SampleFabric[] Stock = [];
    }

    private sealed class SampleTill : Component
    {
        /// <summary>
        /// The shorthand field takes a bare value, so "SampleTill: Denim" sets the fabric. It is
        /// also the field that a till may not leave out, unlike Next.
        /// </summary>
        [Shorthand] public SampleFabric Fabric = null!;
        public SampleTill? Next;
        public CallbackList<int> OnSale = new();
        public int Total;

        /// <summary>
        /// Show overwrites and Add accumulates, so a total tells which callback ran and with what.
        /// </summary>
        public void Show(int amount) => Total = amount;

        public void Add(int first, int second) => Total += first + second;
    }
}
