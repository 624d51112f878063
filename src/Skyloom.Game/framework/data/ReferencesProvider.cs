using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace com.QVX.Common;

/// <summary>The assets that saved records may refer to by name.</summary>
public sealed class ReferencesProvider : Singleton<ReferencesProvider>
{
    [Serialized] private QELUserDataAsset? userDataAsset;

    public QELUserDataAsset? UserDataAsset => userDataAsset;

    private static T? Find<T>(List<T> assets, string? id) where T : EngineObject => assets.Find(asset => asset.name == id);
}
