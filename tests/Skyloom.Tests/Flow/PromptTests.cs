/*
 * Tests two steps that either raise an event or ask for a pop-up: the gallery permission at the
 * entry point and the end-of-game notice. Both share the event Heard, whose raises are counted,
 * and the window Open, whose request is read from the default window handler. The constructor
 * loads and spawns the objects first, then starts counting.
 */
using System.IO;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using com.QVX.UISystem;
using CorviTeam.GameStateSystem;
using CorviTeam.GraphTools.Settings;
using Skyloom.Engine.Storage;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class PromptTests : WorldTest
{
    private readonly SMPlayer _player;
    private readonly UIHandler _windows;
    private int _raises;

    public PromptTests()
    {
        Load("""
            GameEvent: [Check, Heard]
            UINavigationIDAsset: [Open]
            CheckPopUpGameOverSetting: [ShowEnd]
            SMNode End: { settings: [{ ShowEnd: [Heard, Open] }] }
            template Game:
              SMPlayer:
              UIManager:
              Entrypoint: { comprobatePermission: Check, stepPermission: Heard, permission2: Open }
              children:
                Windows: { UIHandler: { referenceID: { is: UIHandlerIDAsset } } }
            """);
        _player = Spawn<SMPlayer>("Game");
        // UIManager.Instance belongs to the spawned template, so this line has to follow the
        // spawn.
        _windows = UIManager.Instance.DefaultUIHandler!;
        new GameEventHandle { Event = Find<GameEvent>("Heard") }.AddEventListener(() => _raises++);
    }

    /// <summary>
    /// A request to open a window leaves its value under "nav"; null means that none was made.
    /// </summary>
    private bool PopupWasAskedFor => _windows.GetValue("nav") is not null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePermissionStepRunsOnceAndOnlyARefusedRetryIsExplained(bool granted)
    {
        // No folder can be made below a file.
        var file = Path.Combine(WriteContent("", "obstacle.txt"), "obstacle.txt");
        Platform.GalleryFolder = Path.Combine(granted ? DataPath : file, "gallery");

        Find<GameEvent>("Check").Raise();
        Find<GameEvent>("Check").Raise();
        // This is the third attempt after two raises of Check, yet Heard may be raised only once.
        // Even a refusal asks for no pop-up at this stage.
        Entrypoint.Instance.InitPermission();
        Step(2);
        Assert.Equal((1, false), (_raises, PopupWasAskedFor));

        // A retry is where a refusal gets explained, so the pop-up is expected only if the folder
        // still cannot be made.
        Entrypoint.Instance.TryAgain();
        Step(2);
        Assert.Equal(!granted, PopupWasAskedFor);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheEndPopupGivesWayToAnEventOnceItHasBeenShown(int shown)
    {
        StoredSettings.SetInt(CheckPopUpGameOverSetting.popUpGameOverShowed, shown);

        _player.SetNode(Find<SMNode>("End"));

        // The stored flag equals the expected number of raises: 0 gives the pop-up and no event, 1
        // gives one event and no pop-up.
        Assert.Equal((shown, shown == 0), (_raises, PopupWasAskedFor));
    }
}
