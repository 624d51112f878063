namespace com.QVX.GameManager;

/// <summary>The scene queue for scenes built into the application, which keeps the last tenth of the progress for activation.</summary>
public sealed class GameManagerResources : GameManager
{
    protected override float ProgressWhenReady => 0.9f;
}
