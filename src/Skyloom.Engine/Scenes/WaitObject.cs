namespace Skyloom.Engine.Scenes;

/// <summary>Something that a routine can wait for. It is asked once per frame, from the frame after it was yielded.</summary>
public abstract class WaitObject
{
    public abstract bool KeepWaiting { get; }

    internal virtual ResumePoint ResumePoint => ResumePoint.Update;
}

internal enum ResumePoint
{
    Update,
    FixedStep,
    EndOfFrame,
}
