namespace Skyloom.Engine.Animation;

/// <summary>What a layer is playing. The normalised time counts whole cycles, and goes on rising after a clip has ended.</summary>
public readonly record struct StateInfo(string Name, MotionClip? Clip, float NormalizedTime, float Length, bool Loops);
