/*
 * Sets the graphs' first nodes through InitGraphPlayer and then reports itself finished; it does
 * not start them.
 */
using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace CorviTeam.GameStateSystem;

/// <summary>The boot item that readies the graphs.</summary>
public sealed class GraphsInitWrapper : InitWrapperItemBase
{
    [Serialized] private InitGraphPlayer initGraphPlayer = null!;

    public override void Init()
    {
        initGraphPlayer.CheckStart();
        FinishInit();
    }
}
