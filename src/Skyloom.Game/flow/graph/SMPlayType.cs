namespace com.qvx.statemachinegraph;

/// <summary>When a player steps. The deterministic kinds cover the time since their last step in sub-steps of a set length.</summary>
public enum SMPlayType
{
    FIXEDUPD,
    UPD,
    MANUAL,
    FIXEDUPD_DET,
    UPD_DET,
    MANUAL_DET,
}
