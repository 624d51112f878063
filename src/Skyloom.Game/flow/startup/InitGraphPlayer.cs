using com.qvx.statemachinegraph;
using com.QVX.UISystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Gives the main graph and the window graph their first nodes, and starts them when the boot is over.</summary>
public sealed class InitGraphPlayer : Component
{
    [Serialized] private SMPlayer _smPlayer = null!;
    [Serialized] private UIHandler _uiHandler = null!;
    [Serialized] private InitGraphPlayerConfigAsset? _runtimeConfig;

    public void CheckStart()
    {
        if (_runtimeConfig is null)
            return;

        _smPlayer.currentNode = _runtimeConfig.smPlayerNode;
        _uiHandler.currentNode = _runtimeConfig.uiNode;
    }

    public void PlayGraphs()
    {
        _smPlayer.Play();
        _uiHandler.Play();
    }
}
