using System.Collections.Generic;
using System.IO;
using Skyloom.Engine.Storage;

namespace ZAV.Common;

/// <summary>The configuration document, of which the game reads the address of the end-user agreement.</summary>
public sealed class GameConfigAsset : ParseableAsset
{
    public List<PlatformConfig> platforms = [];

    public enum GamePlatform
    {
        GOOGLEPLAY = 0,
        IOS = 1,
        AMAZON = 2,
    }

    /// <summary>The path of a file in the player's folder, or of the folder itself.</summary>
    public static string GetStoredDataFolder(string? fileName = null) => Path.Join(DataFolder.Root, fileName);

    public string? GetEulaUrl(GamePlatform platform) => platforms.Find(config => config.platform == platform)?.eulaUrl;

    /// <summary>What the document says for one platform.</summary>
    public sealed class PlatformConfig
    {
        public GamePlatform platform;
        public bool forceUpdate;
        public List<TestABItem> testAbConfig = [];
        public string eulaUrl = "";
    }

    /// <summary>An experiment that the document carries; the game does not act on it.</summary>
    public sealed class TestABItem
    {
        public int idx;
        public int min;
        public int max;
        public bool force;
        public string testId = "";
    }
}
