using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace ZAV.Common;

/// <summary>Boot item that fetches the game's configuration from the address of this build's flavour.</summary>
public sealed class ConfigurationParser : FileParser
{
    /// <summary>The deployment setting that gives the address when the flavour has none.</summary>
    public const string AddressSetting = "CONFIG_URL";

    [Serialized] private string fileName = "_config" + FileExtension;

    protected override string GetPath() => GameConfigAsset.GetStoredDataFolder(fileName);

    protected override string? GetRemoteURL() => Configs.GetConfigURL() is { Length: > 0 } url ? url : App.Platform.Setting(AddressSetting);
}
