namespace Skyloom.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
}
