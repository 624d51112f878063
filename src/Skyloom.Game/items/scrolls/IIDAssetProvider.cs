using com.QVX.Common;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>A button that can say what it shows.</summary>
public interface IIDAssetProvider
{
    IDAsset? GetID { get; }
}
