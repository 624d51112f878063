using System.Collections;
using com.QVX.GameManager;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Utils;

namespace Vestora.UI;

/// <summary>Holds the interface still for a moment after a section is asked for, and allows multi-touch only in the salon.</summary>
public sealed class UIController : Component
{
    [Serialized] private ScenePreloadStringGameEventHandle _preloadStringGameEvent = new();
    [Serialized] private SectionGameItemGameEventHandle _goto = new();
    [Serialized] private float waitUI;
    [Serialized] private CanvasGroup _canvasGroup = null!;
    [Serialized] private string salonScene = "";

    protected override void OnEnable()
    {
        _preloadStringGameEvent.AddEventListener(SwitchMultiTouch);
        _goto.AddEventListener(Block);
    }

    protected override void OnDisable()
    {
        _preloadStringGameEvent.RemoveEventListener(SwitchMultiTouch);
        _goto.RemoveEventListener(Block);
    }

    private void SwitchMultiTouch(string scene)
    {
        if (salonScene.Length > 0)
            Pointer.MultiTouch = scene == salonScene;
    }

    // Each request has a block of its own: the first that ends makes the interface interactable again.
    private void Block(SectionGameItem section) => StartRoutine(BlockForAWhile());

    private IEnumerator BlockForAWhile()
    {
        _canvasGroup.Interactable = false;
        try
        {
            yield return Wait.Seconds(waitUI);
        }
        finally
        {
            // Also when the routine dies with its object, which would otherwise leave the interface locked for good.
            _canvasGroup.Interactable = true;
        }
    }
}
