using System.Collections;
using System.Collections.Generic;
using CorviTeam.FtueSystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using ZAV.Common;

namespace com.QVX.UISystem.Example;

/// <summary>The game's window: animated in and out, and deaf to the back key until the tutorial is over.</summary>
public class GameUIWindow : UIWindow
{
    [Serialized] protected float _creationDelay;
    [Serialized] protected Animator anim = null!;
    [Serialized] protected string inTrigger = "in";
    [Serialized] protected float inTime = 0.5f;
    [Serialized] protected string outTrigger = "out";
    [Serialized] protected float outTime = 0.5f;
    [Serialized] protected QELUserDataAsset _userData = null!;
    [Serialized] private FtueStep _finishFtue = null!;
    [Serialized] private CanvasGroup? canvasGroup;

    /// <summary>What the back key presses. A window with a question of its own points it at the way out of that.</summary>
    [Serialized] public Button? backbutton { get; set; }

    /// <summary>The controls that close the window's small panels: the back key closes an open one before it does anything else.</summary>
    [Serialized] private List<Button> panelCloses = [];

    public override bool AsyncCreation => true;

    public override bool HasAsyncIn => true;

    public override bool HasAsyncOut => true;

    public override IEnumerator CreationAsync()
    {
        yield return Wait.Seconds(_creationDelay);
    }

    protected override IEnumerator OnShowAsync() => Animate(inTrigger, inTime);

    protected override IEnumerator OnHideAsync() => Animate(outTrigger, outTime);

    protected override void BackButtonPressed()
    {
        if (!_userData.completedFtueSteps.Contains(_finishFtue.name))
            return;

        if (panelCloses.Find(close => close.IsActiveAndEnabled) is { } open)
            open.Click();
        else if (backbutton is null)
            base.BackButtonPressed();
        else if (canvasGroup?.Interactable != false && backbutton.IsActiveAndEnabled)
            backbutton.Click();
    }

    private IEnumerator Animate(string trigger, float seconds)
    {
        CanvasGroup.Interactable = false;
        anim.SetTrigger(trigger);
        yield return Wait.Seconds(seconds);
        CanvasGroup.Interactable = true;
    }
}
