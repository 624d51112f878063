using com.QVX.Common;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>Makes targets of a picker's buttons for the indicators.</summary>
public interface IScrollButtonTargets
{
    /// <summary>Whether the picker shows the item's button, and a press on it would change something.</summary>
    bool Offers(IDAsset itemId);
}
