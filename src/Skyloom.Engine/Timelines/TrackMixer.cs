namespace Skyloom.Engine.Timelines;

/// <summary>Applies one track during one playing of its timeline.</summary>
public class TrackMixer
{
    /// <summary>Runs at every evaluation, whether or not a clip has weight.</summary>
    public virtual void ProcessFrame(in TrackFrame frame)
    {
    }

    /// <summary>The playing is over: the mixer puts back what it changed.</summary>
    public virtual void Release()
    {
    }
}
