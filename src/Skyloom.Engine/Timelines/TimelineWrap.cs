namespace Skyloom.Engine.Timelines;

/// <summary>What a director does at the end of its timeline.</summary>
public enum TimelineWrap
{
    Stop,
    Hold,
    Loop,
}
