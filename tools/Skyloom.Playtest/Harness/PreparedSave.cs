using System;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Text.Json.Nodes;
using Common.HintsSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;

namespace Skyloom.Playtest.Harness;

/// <summary>Saves for a playthrough to start from.</summary>
public static class PreparedSave
{
    /// <summary>The save's name in the data folder.</summary>
    public const string FileName = "userData.json";

    /// <summary>
    /// A player who has finished the tutorial and seen the hints. Of what her levels open, such as districts, she has only the items named.
    /// </summary>
    public static void AfterTutorial(string dataFolder, int level = 1, int coins = 100, params string[] items) =>
        AfterTutorial(dataFolder, hintsSeen: true, level, coins, items);

    /// <summary>The same, with the hints seen or not.</summary>
    public static void AfterTutorial(string dataFolder, bool hintsSeen, int level = 1, int coins = 100, params string[] items) =>
        File.WriteAllText(Path.Combine(dataFolder, FileName), JsonSerializer.Serialize(new
        {
            completedFtueSteps = GuideMoves.TutorialSteps,
            _completedHints = hintsSeen ? Catalogue.Current.All<HintIDAsset>().Select(hint => hint.name) : [],
            activeItems = Enumerable.Range(2, level - 1).Select(reached => $"ReachedLevel{reached}").Concat(items),
            currentLvl = level,
            currentCoins = coins,
            setDefaultCoinValue = false,
        }));

    /// <summary>
    /// Adds to a prepared save that these VIPs have each been served once, and, when given, the moment at which the last visit ended.
    /// </summary>
    public static void WithVipsMet(string dataFolder, string[] vips, DateTime? lastVisitEnded = null) => Amend(dataFolder, save =>
    {
        save["vipClients"] = new JsonArray([.. vips.Select(vip => new JsonObject
        {
            ["name"] = vip,
            ["data"] = """{"numAppareance":1,"level":1,"_characterCompleted":true}""",
        })]);
        if (lastVisitEnded is { } ended)
            save["_date"] = new JsonObject { ["date"] = ended.ToString(CultureInfo.CurrentCulture) };
    });

    /// <summary>A player at the last level, with every district open and coins to spend.</summary>
    public static void LateGame(string dataFolder)
    {
        var levels = Catalogue.Current.All<Reward>().Where(reward => reward.name.StartsWith("Level", StringComparison.Ordinal)).ToList();
        var opened = levels.SelectMany(reward => reward.ItemsToUnlock).Select(item => item.name).Where(name => !name.StartsWith("ReachedLevel", StringComparison.Ordinal));
        AfterTutorial(dataFolder, level: levels.Count + 1, coins: 20_000, [.. opened.Distinct()]);
    }

    /// <summary>Changes the save in the data folder, as a player's history would have it.</summary>
    public static void Amend(string dataFolder, Action<JsonObject> change)
    {
        var file = Path.Combine(dataFolder, FileName);
        var save = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        change(save);
        File.WriteAllText(file, save.ToJsonString());
    }
}
