using System.Numerics;

namespace com.qvx.statemachinegraph;

/// <summary>When, during a visit of its node, a setting acts or a condition counts.</summary>
public sealed class TimeRangeData
{
    public enum TimedType
    {
        /// <summary>The whole visit.</summary>
        NONE,

        /// <summary>From one fraction of the node's duration to another.</summary>
        RANGE,

        /// <summary>An instant, in seconds.</summary>
        ABSOLUTE,

        /// <summary>An instant, as a fraction of the node's duration.</summary>
        RELATIVE,
    }

    public TimedType tType { get; init; }

    public Vector2 timeRange { get; init; }

    public float seconds { get; init; }

    /// <summary>A range that ends with the node's duration goes on for as long as the visit does.</summary>
    public bool extrapolate { get; init; }

    public float normalizedTime { get; init; }

    public bool IsInstant => tType is TimedType.ABSOLUTE or TimedType.RELATIVE;

    public bool IsInRange(float time, float nTime) => !IsHigher(time, nTime) && tType switch
    {
        TimedType.RANGE => timeRange.X <= nTime,
        TimedType.ABSOLUTE => seconds <= time,
        TimedType.RELATIVE => normalizedTime <= nTime,
        _ => true,
    };

    /// <summary>The range lies wholly in the past.</summary>
    public bool IsHigher(float time, float nTime) => tType switch
    {
        TimedType.RANGE => timeRange.Y < nTime && !(extrapolate && timeRange.Y == 1),
        TimedType.ABSOLUTE => seconds < time,
        TimedType.RELATIVE => normalizedTime < nTime,
        _ => false,
    };

    /// <summary>The range lies wholly in the future.</summary>
    public bool IsLower(float time, float nTime) => tType switch
    {
        TimedType.RANGE => timeRange.X > nTime,
        TimedType.ABSOLUTE => seconds > time,
        TimedType.RELATIVE => normalizedTime > nTime,
        _ => false,
    };

    public bool IsHigherTanRange(float time, float nTime) => tType != TimedType.NONE && IsHigher(time, nTime);
}
