using System.Collections.Generic;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>The assets that saved records may refer to by name.</summary>
public sealed class ReferencesProvider : Singleton<ReferencesProvider>
{
    private static T? Find<T>(List<T> assets, string? id) where T : EngineObject => assets.Find(asset => asset.name == id);
}
