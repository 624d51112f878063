namespace com.qvx.statemachinegraph;

/// <summary>A test that decides when a state is left.</summary>
public abstract class ConditionsAsset : SMContentAsset
{
    /// <summary>The answer while the node's time is inside the condition's range.</summary>
    public virtual bool OnCheckCondition(in ContentCall call) => false;

    public virtual bool CheckConditionOutside(in ContentCall call) => false;
}
