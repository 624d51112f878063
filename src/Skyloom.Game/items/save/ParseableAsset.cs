using Skyloom.Engine.Content;

namespace ZAV.Common;

/// <summary>An asset whose fields are filled from a JSON document.</summary>
public abstract class ParseableAsset : Asset
{
    public int json_version;

    /// <summary>Runs before a document is looked for.</summary>
    public virtual void Clear()
    {
    }
}
