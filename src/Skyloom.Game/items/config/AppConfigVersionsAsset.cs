using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace ZAV.Common;

/// <summary>The flavour of this build, and where each flavour fetches its configuration.</summary>
public sealed class AppConfigVersionsAsset : Asset
{
    public VersionType currentVersionType;
    public List<VersionInfo> versions = [];

    public enum VersionType
    {
        RELEASE = 0,
        DEBUG = 1,
        RELEASE_TEST = 2,
    }

    public VersionInfo? GetVersionInfo(VersionType type) => versions.Find(info => info.versionType == type);

    public string? GetConfigURL() => GetVersionInfo(currentVersionType)?.configURL;

    /// <summary>The configuration address of one flavour.</summary>
    public sealed class VersionInfo
    {
        public VersionType versionType;
        public string configURL = "";
    }
}
