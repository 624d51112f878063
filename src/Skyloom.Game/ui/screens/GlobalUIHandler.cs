using com.QVX.Common.GameEvents;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Draws the loading curtains for the first who asks, and opens them when the last is done.</summary>
public sealed class GlobalUIHandler : Component
{
    [Serialized] private GameEventHandle _quitCurtainsEvt = new();
    [Serialized] private GameEventHandle _putCurtainsEvt = new();
    [Serialized] private Animator _animator = null!;

    public int CurtainsEnqueued { get; private set; }

    protected override void OnEnable()
    {
        _putCurtainsEvt.AddEventListener(PutCurtains);
        _quitCurtainsEvt.AddEventListener(QuitCurtains);
    }

    protected override void OnDisable()
    {
        _putCurtainsEvt.RemoveEventListener(PutCurtains);
        _quitCurtainsEvt.RemoveEventListener(QuitCurtains);
    }

    // The triggers speak of the game, which goes out as the curtains close.
    private void PutCurtains()
    {
        if (CurtainsEnqueued++ == 0)
            _animator.SetTrigger("Out");
    }

    private void QuitCurtains()
    {
        if (CurtainsEnqueued > 0 && --CurtainsEnqueued == 0)
            _animator.SetTrigger("In");
    }
}
