using com.QVX.Common;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>A picker that can say which of its items is chosen.</summary>
public interface IChosenItemProvider
{
    IDAsset? ChosenItem { get; }
}
