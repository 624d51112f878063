using System.Collections.Generic;
using com.QVX.Common;

namespace com.qvx.statemachinegraph;

/// <summary>A setting or a condition. One asset serves every node that names it, so it keeps no state of a single use.</summary>
public abstract class SMContentAsset : DescribedAsset
{
    /// <summary>Gives the order and the kinds of a node's values.</summary>
    public virtual IReadOnlyList<IContentParameter> Parameters => [];

    public virtual void EnterExecutionRange(in ContentCall call)
    {
    }

    public virtual void ExitExecutionRange(in ContentCall call)
    {
    }

    public virtual void EnterNode(in ContentCall call)
    {
    }

    public virtual void ExitNode(in ContentCall call)
    {
    }
}
