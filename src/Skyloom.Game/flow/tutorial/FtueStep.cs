using com.QVX.Common;

namespace CorviTeam.FtueSystem;

/// <summary>One step of the tutorial. The save knows it by its name.</summary>
public class FtueStep : IDAsset
{
    public virtual bool InProgress { get; set; }
}
