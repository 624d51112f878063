using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Where the game starts: the entry scene, and the first nodes of the main graph and the window graph.</summary>
public sealed class InitGraphPlayerConfigAsset : Asset
{
    public SMNode smPlayerNode = null!;
    public SMNode uiNode = null!;
    public AssetRef<SceneAsset> entrypointScene = new();
}
