namespace com.QVX.GameManager;

/// <summary>The scene queue for scenes that are asked for by their address in the catalogue.</summary>
public sealed class GameManagerCatalog : GameManager
{
    protected override float ProgressWhenReady => 1;
}
