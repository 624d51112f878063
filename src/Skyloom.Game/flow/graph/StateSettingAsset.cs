namespace com.qvx.statemachinegraph;

/// <summary>Something that a state does. Most act once, on entering their range; the per-step hooks serve those that go on.</summary>
public abstract class StateSettingAsset : SMContentAsset
{
    public virtual void OnExecuteUpdateAfterFixedUpdate(in ContentCall call)
    {
    }

    public virtual void OnExecuteUpdateBeforeFixedUpdate(in ContentCall call)
    {
    }

    public virtual void OnExecuteUpdateAfterFixedUpdateOutside(in ContentCall call)
    {
    }

    public virtual void OnExecuteUpdateBeforeFixedUpdateOutside(in ContentCall call)
    {
    }
}
