using com.QVX.Units;

/// <summary>A plugin that only marks its unit.</summary>
public sealed class InteractionsPlugin : UnitPlugin
{
    protected override void OnSetData()
    {
    }
}
