using Skyloom.Engine.Content;

namespace com.QVX.Common;

/// <summary>An asset that may carry a note for whoever edits it.</summary>
public abstract class DescribedAsset : Asset
{
    [Serialized] protected string _description = "";
}
