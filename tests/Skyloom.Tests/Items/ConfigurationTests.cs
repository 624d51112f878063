/*
 * Checks which of three configuration documents ConfigurationParser applies: the cached one, the
 * one a local server sends or the one shipped with the loader. Each document carries its origin as
 * eulaUrl, so reading that value back from the asset and the cache file tells which one won. Cache
 * and address are set up before Start, which runs the parser and returns a function that says
 * whether it has finished.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Items;

public sealed class ConfigurationTests : WorldTest
{
    private const string Silence = "silence";

    private string CachePath => Path.Combine(DataPath, "_config.json");

    /// <summary>
    /// Served 5 beats cached 3, while a tie at 4 keeps the cached one. An error status, a broken
    /// body or silence also leaves the cache in place. A cached version 9 whose platforms value is
    /// no list loses even to a served version 0.
    /// </summary>
    [Theory]
    [InlineData("3", 200, "5", "served")]
    [InlineData("5", 200, "3", "cached")]
    [InlineData("4", 200, "4", "cached")]
    [InlineData("3", 500, "5", "cached")]
    [InlineData("3", 200, "<html>", "cached")]
    [InlineData("3", 200, """{"json_version":9,"platforms":[{"platform":"all"}]}""", "cached")]
    [InlineData("3", 200, Silence, "cached")]
    [InlineData("""{"json_version":9,"platforms":7}""", 200, "0", "served")]
    [InlineData("", 500, "5", "shipped")]
    public void TheNewestSoundDocumentIsAppliedAndCached(string cached, int status, string served, string expected)
    {
        File.WriteAllText(CachePath, Document(cached, "cached"));
        using var server = new LoopbackServer { Answer = served == Silence ? null : (status, Document(served, "served")) };
        Platform.Settings[ConfigurationParser.AddressSetting] = server.Address;

        // Silence can only end by the deadline, so that row gets a short one; the others get ample
        // time for a real answer.
        var finished = Start(deadline: served == Silence ? "0.2" : "30");
        while (!finished())
        {
            Step();
            // The answer comes over a real connection, so the loop gives it real time between
            // frames.
            Thread.Sleep(1);
        }

        Assert.Equal(expected, Find<GameConfigAsset>("Config").GetEulaUrl(GameConfigAsset.GamePlatform.GOOGLEPLAY));
        Assert.Contains(expected, File.ReadAllText(CachePath));
    }

    [Fact]
    public void WithoutAnAddressTheBootDoesNotWait()
    {
        var finished = Start(deadline: "30");

        Step(2);

        Assert.True(finished());
        Assert.Equal(Document("0", "shipped"), File.ReadAllText(CachePath));
    }

    /// <summary>
    /// Version 9 would beat the shipped 0 if it were read. About 34 characters times 40,000 entries
    /// gives some 1.36 million, over the limit, so one error is logged and the cache is replaced.
    /// </summary>
    [Fact]
    public void ACachedDocumentLargerThanTheServerMaySendCountsAsAbsent()
    {
        var platforms = string.Join(',', Enumerable.Repeat("""{"platform":1,"eulaUrl":"cached"}""", 40_000));
        File.WriteAllText(CachePath, $$"""{"json_version":9,"platforms":[{{platforms}}]}""");

        var finished = Start(deadline: "30");
        Step(2);

        Assert.True(finished());
        Assert.Single(TakeErrors());
        Assert.Equal("shipped", Find<GameConfigAsset>("Config").GetEulaUrl(GameConfigAsset.GamePlatform.GOOGLEPLAY));
        Assert.Equal(Document("0", "shipped"), File.ReadAllText(CachePath));
    }

    /// <summary>A sound document if the text is a version number, else the text itself.</summary>
    private static string Document(string text, string origin) =>
        int.TryParse(text, out _) ? $$"""{"json_version":{{text}},"platforms":[{"platform":0,"eulaUrl":"{{origin}}"}]}""" : text;

    private Func<bool> Start(string deadline)
    {
        // With two dollar signs, single braces are plain text and only double braces insert a
        // value.
        Load($$"""
            AppConfigVersionsAsset Flavour: {}
            GameConfigAsset Config: {}
            template Loader:
              ConfigurationParser:
                { configs: Flavour, fileToParse: Config, deadline: {{deadline}},
                  hasFallbackFile: true, fallbackFile: '{{Document("0", "shipped")}}' }
            """);
        var finished = false;
        var parser = Spawn<ConfigurationParser>("Loader");
        // Subscribed before Init so that no finish can be missed.
        parser.OnFinish += _ => finished = true;
        parser.Init();
        return () => finished;
    }
}
