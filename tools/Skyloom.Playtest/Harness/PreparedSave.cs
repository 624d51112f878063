using System.IO;

namespace Skyloom.Playtest.Harness;

/// <summary>Saves for a playthrough to start from.</summary>
public static class PreparedSave
{
    /// <summary>A player who has finished the tutorial, and has been paid every level up to hers in coins only.</summary>
    public static void AfterTutorial(string dataFolder, int level = 1, int coins = 100) =>
        File.WriteAllText(Path.Combine(dataFolder, "userData.json"), $$"""
            {
              "completedFtueSteps": ["FTUE01_Avatar", "FTUE02_SalonClient", "FTUE03_Photocall", "FTUE04_Vip", "FTUE05_Chat"],
              "currentLvl": {{level}},
              "currentCoins": {{coins}},
              "setDefaultCoinValue": false
            }
            """);
}
