using com.QVX.Common;

namespace com.QVX.GameManager;

/// <summary>Remembers which gameplay scene stands beside the entry scene.</summary>
public sealed class CurrentGameplaySceneAsset : DescribedAsset
{
    public string? scene { get; set; }
}
