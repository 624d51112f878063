using Skyloom.Engine.UI;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>A data scroll as its views and its focus handler see it.</summary>
public interface IGenericScroll<TItem>
{
    ScrollView ScrollRect { get; }
    bool InfiniteEnabled { get; }
    bool HasContent { get; }

    void Pressed(TItem item);

    void SetTarget(TItem item, float time);

    bool GetNormalizedPosForItem(TItem item, out float position);

    void SetInfinite(bool infinite);
}
