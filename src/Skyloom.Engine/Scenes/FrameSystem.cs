namespace Skyloom.Engine.Scenes;

/// <summary>The points of a frame at which the engine's kits work, in the order in which they come.</summary>
public enum FramePhase
{
    Input,

    /// <summary>After the components' fixed updates, once for each fixed step.</summary>
    FixedStep,

    /// <summary>After updates and routines, before late updates.</summary>
    Animation,

    /// <summary>After late updates.</summary>
    Cameras,

    /// <summary>Just before drawing.</summary>
    Layout,
}

/// <summary>A kit's per-frame work and its state for one run. <see cref="World.System{T}"/> makes it when first asked.</summary>
public abstract class FrameSystem
{
    public abstract FramePhase Phase { get; }

    /// <summary>Within a phase, lower orders run first.</summary>
    public virtual int Order => 0;

    protected internal abstract void Run();

    /// <summary>Runs when the world ends, after every object has been destroyed.</summary>
    protected internal virtual void Shutdown() { }
}
