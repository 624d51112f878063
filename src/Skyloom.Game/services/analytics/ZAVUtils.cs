/*
 * Supplies ZAVAnalyticsManager with its connection settings, database and table. The address and
 * keys are read from the platform at each access, while the names of the database and tables are
 * stored in the asset.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using ZAV.Common;

namespace ZAV.Analytics;

/// <summary>Where analytics go. The address and the keys are deployment settings, and are never part of the content.</summary>
public sealed class ZAVUtils : Asset
{
    public const string AddressSetting = "ANALYTICS_URL";
    public const string WriteKeySetting = "ANALYTICS_WRITE_KEY";
    public const string EncryptionKeySetting = "ANALYTICS_ENCRYPTION_KEY";

    public string defaultDataBase = "corvi_qa";
    public string devTable = "all_events_dev";
    public string liveTable = "all_events_live";

    [Serialized] private AppConfigVersionsAsset _appConfigVersionsAsset = null!;

    public string Address => App.Platform.Setting(AddressSetting);

    public string analyticsApiKey => App.Platform.Setting(WriteKeySetting);

    public string encryptionKey => App.Platform.Setting(EncryptionKeySetting);

    /// <summary>
    /// Any version type other than RELEASE writes to the development table. The manager asks once,
    /// in its Init, and keeps the answer.
    /// </summary>
    public string GetTable() =>
        _appConfigVersionsAsset.currentVersionType == AppConfigVersionsAsset.VersionType.RELEASE ? liveTable : devTable;
}
