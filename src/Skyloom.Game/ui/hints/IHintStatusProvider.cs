using System.Collections.Generic;

namespace Common.HintsSystem;

/// <summary>Remembers which hints the player has completed.</summary>
public interface IHintStatusProvider
{
    List<string> CompletedHints { get; }

    string? GetCompletedHint(HintIDAsset id);

    void SetCompletedHint(HintIDAsset id);
}
