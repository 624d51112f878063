/*
 * Checks which analytics events are held back as repeats and how an event's parameters become key
 * and value pairs. All tests load the same inline content, whose one Move asset is refilled
 * through Fill before each use. An asset must be filled before it is read, since a parameter
 * without a value throws.
 */
using System;
using System.Globalization;
using System.Linq;
using CorviTeam.Analytics;
using Xunit;
using ZAV.Analytics;

namespace Skyloom.Tests.Services;

public sealed class AnalyticsRecordTests : WorldTest
{
    /// <summary>
    /// Where and WhereAgain share the key location_to, which is what makes the choice between two
    /// values testable.
    /// </summary>
    private const string Content = """
        StringAnalyticParameter Where: { id: location_to }
        FloatAnalyticParameter Time: { id: time_spent }
        StringAnalyticParameter WhereAgain: { id: location_to }
        ZAVDataAsset Move: { id: navigation, parameters: [Where, Time, WhereAgain] }
        template Checker: { DuplicateEventChecker: }
        """;

    /// <summary>Each move is "place time second"; the answer says which of them went out.</summary>
    [Theory]
    [InlineData("Hub 2 100, Hub 2 100, Hub 2 101", "yes no yes")]
    [InlineData("Hub 0.1 100, Hub 0.1000001 100, Hub 0.2 100", "yes no yes")]
    [InlineData("Hub 2 100, Salon 2 100, Hub 2 100", "yes yes yes")]
    [InlineData("Hub 2 100, Hub 2 99, Hub 2 100", "yes no no")]
    public void OnlyAnExactRepeatWithinTheSameSecondIsHeldBack(string moves, string sent)
    {
        Load(Content);
        var checker = Spawn<DuplicateEventChecker>("Checker");
        var move = Find<ZAVDataAsset>("Move");

        // Select is lazy: the moves are filled and checked one at a time while Join reads the
        // answers, so each check sees its own values in the shared asset.
        var answers = moves.Split(", ").Select(text => text.Split(' ')).Select(parts =>
        {
            Fill(move, parts[0], float.Parse(parts[1], CultureInfo.InvariantCulture), parts[0]);
            return checker.CheckEvent(move, int.Parse(parts[2], CultureInfo.InvariantCulture)) ? "yes" : "no";
        });

        // Only the latest event is compared, so Hub, Salon, Hub all go out. Times of 0.1 and
        // 0.1000001 count as equal, and a second that lies before the last one, 99 after 100, does
        // not make a repeat new.
        Assert.Equal(sent, string.Join(' ', answers));
    }

    [Fact]
    public void ARecordTakesTheFirstValueOfEachKeyThatIsNotNone()
    {
        Load(Content);
        var move = Find<ZAVDataAsset>("Move");

        Fill(move, "Hub", 1.5f, "Salon");
        Assert.Equal(["event_name=navigation", "location_to=Hub", "time_spent=1.5"], Pairs(move));
        Fill(move, null, 1.5f, "Salon");
        // With the first value null, the key takes the value of the later parameter and also its
        // place, behind time_spent.
        Assert.Equal(["event_name=navigation", "time_spent=1.5", "location_to=Salon"], Pairs(move));
    }

    [Fact]
    public void ReadingAParameterThatWasNeverFilledNamesIt()
    {
        Load(Content);
        var error = Assert.Throws<InvalidOperationException>(() => DataAsset.CreateInstance(Find<ZAVDataAsset>("Move")));
        Assert.Equal("String parameter value isn't filled: Where", error.Message);
    }

    private static void Fill(DataAsset move, string? where, float time, string? whereAgain)
    {
        move.parameters[0].SetValue(where);
        move.parameters[1].SetValue(time);
        move.parameters[2].SetValue(whereAgain);
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from being written as "1,5" on some machines.
    /// </summary>
    private static string[] Pairs(ZAVDataAsset move) =>
        [.. move.GetDictionary().Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}"))];
}
