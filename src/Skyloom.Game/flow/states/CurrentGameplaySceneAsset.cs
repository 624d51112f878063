using System.Collections.Generic;
using com.QVX.Common;

namespace com.QVX.GameManager;

/// <summary>Remembers which gameplay scene stands beside the entry scene.</summary>
public sealed class CurrentGameplaySceneAsset : DescribedAsset
{
    public string? scene { get; set; }

    /// <summary>The scenes that graphs have asked for; the first is the one being changed to.</summary>
    public Queue<string> PendingChanges { get; } = [];
}
