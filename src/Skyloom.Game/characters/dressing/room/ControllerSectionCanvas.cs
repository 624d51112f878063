/*
 * Runs the frame of a dressing section: the brand and section panels, the zoom buttons, the OK
 * button and the texts for going home. Enabling it subscribes to the camera, dressing and item
 * events and starts a short wait, after which Init selects the starting brand and presses the
 * first tab. Brand changes go through ChangeBrand, which updates the labels and then runs
 * refreshEvt. Both panels share one toggle, with the set of closing panels telling a panel that is
 * open from one that is still animating out. Disabling clears the brand and the open flag, so the
 * next visit starts afresh.
 */
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;
using Vestora.CustomGameEvents;
using Vestora.SoundSystem;

namespace Vestora.Dressing;

/// <summary>What a section's screen has around its pickers: the brand and section panels, the zoom, OK, and the way home.</summary>
public sealed class ControllerSectionCanvas : Component
{
    /// <summary>The global value that is 1 while a visit is being abandoned, so that nothing of it is saved.</summary>
    public const string TapHomeKey = "TapHome";

    private const float OpeningDelay = 0.5f;

    [Serialized] private VirtualCameraIdAssetGameEvent? OnChangeVirtualCameraRequest;
    [Serialized] private VirtualCameraIdAssetGameEventHandle OnchangeVirtualCameraRequestHandler = new();
    [Serialized] private BoolGameEventHandle OnClientDressed = new();
    [Serialized] private GameEventHandle _itemUsed = new();
    [Serialized] private SceneObject? brands_content;
    [Serialized] private SceneObject? sections_content;
    [Serialized] private Button? firstButton;
    [Serialized] private TagAsset? initialTag;
    [Serialized] private List<Label> buttonsBrands = [];
    [Serialized] private Image? brandIcon;
    [Serialized] private List<BrandButton> brandButtons = [];
    [Serialized] private float animOutTime = 0.42f;
    [Serialized] private string outTrigger = "Out";
    [Serialized] private Animator? sectionsAnimator;
    [Serialized] private Animator? brandsAnimator;
    [Serialized] private Button? _buttonOk;
    [Serialized] private RuntimeSharedData _shareData = null!;
    [Serialized] private VirtualCameraIdAsset? principalCamera;
    /// <summary>
    /// The close-up that ButtonZoom returns to. SetLastCamera keeps the wide camera out of it, so
    /// zooming in has somewhere to go.
    /// </summary>
    [Serialized] private VirtualCameraIdAsset? lastCamera;
    [Serialized] private SceneObject? zoomIn;
    [Serialized] private SceneObject? zoomOut;
    [Serialized] private SceneObject? textHome;
    [Serialized] private SceneObject? textWarning;
    [Serialized] private SceneObject? textConfirm;
    [Serialized] private PlaySoundGameEventCaller? soundCaller;
    [Serialized] private MultiEvent refreshEvt = new();
    /// <summary>
    /// Panels whose closing animation is still running. They are active in the scene but count as
    /// closed, so IsActive alone doesn't tell whether a panel is open.
    /// </summary>
    private readonly HashSet<SceneObject> _closing = [];

    public TagAsset? CurrentTag { get; set; }

    /// <summary>The brand that stands for all brands.</summary>
    public TagAsset? InitialTag => initialTag;

    /// <summary>The opening is over, and the first list has been asked for.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// False for the player's own avatar, and also when no character is set, since the pattern
    /// needs a CharacterGameItem.
    /// </summary>
    private bool ServesClient =>
        _shareData.GetValue(SharedKeys.CurrentCharacter) is CharacterGameItem { name: not SharedKeys.AvatarItemName };

    protected override void OnEnable()
    {
        OnchangeVirtualCameraRequestHandler.AddEventListener(OnChangeCamera);
        OnClientDressed.AddEventListener(SetButtonOk);
        _itemUsed.AddEventListener(PhotocallButtonOk);

        // The screen is kept between visits, as the last one left it.
        brands_content?.SetActive(false);
        sections_content?.SetActive(false);
        StartRoutine(InitLater());
    }

    protected override void OnDisable()
    {
        (CurrentTag, IsOpen) = (null, false);
        // Drops a review request that this visit did not use, so that it can't choose the tab of a
        // later one.
        _shareData.ResetValue(SharedKeys.ReviewCategory);
        OnchangeVirtualCameraRequestHandler.RemoveEventListener(OnChangeCamera);
        OnClientDressed.RemoveEventListener(SetButtonOk);
        _itemUsed.RemoveEventListener(PhotocallButtonOk);
    }

    public void Init()
    {
        // Set before the brand changes and a tab is clicked, so that whatever those two trigger
        // already finds the screen open.
        IsOpen = true;
        // OnDisable left CurrentTag null, so an initialTag that is set counts as a change here and
        // runs refreshEvt.
        ChangeBrand(initialTag);
        // A tab asked for by the outfit review goes before the default first button.
        if (ReviewedTab() is { } reviewed)
            reviewed.Click();
        else if (firstButton is not null)
            firstButton.Click();
        else
            Log.Info("the functionality of the first button is not being used");

        // The client may have been dressed, or have used her photocall item, before this screen
        // opened, in which case no event will come to enable OK. Without a ClientManager the
        // argument is false, and SetButtonOk then decides by the character alone.
        SetButtonOk(ClientManager.Exists && ClientManager.Instance.CurrentClient is { Dressed: true } or { PhotocalItemUsed: true });
    }

    public IReadOnlyList<BrandButton> BrandButtons => brandButtons;

    public void ChangeBrand(TagAsset? tag)
    {
        // Choosing the current brand again does nothing, which spares a needless refresh.
        if (tag == CurrentTag)
            return;
        // Stored before refreshEvt runs, so that its listeners read the new brand.
        CurrentTag = tag;
        buttonsBrands.ForEach(label => label.Text = tag?.name ?? "");
        // A tag without a matching entry, null included, clears the icon.
        brandIcon?.Sprite = brandButtons.Find(choice => choice.brand == tag)?.icon;
        refreshEvt.Execute();
    }

    public void BrandButtonPressed(TagAsset tag)
    {
        ChangeBrand(tag);
        CloseBrands();
    }

    public void OpenBrands()
    {
        // Marks the current brand and blocks its button before the panel shows, as ChangeBrand
        // doesn't update these buttons itself.
        CheckBrandButtons();
        Toggle(brands_content, brandsAnimator);
    }

    public void CloseBrands()
    {
        // A panel already on its way out is left alone; otherwise the sound and the trigger would
        // come twice.
        if (brands_content is not { IsActive: true } || _closing.Contains(brands_content))
            return;
        PlayCloseSound();
        StartClosing(brands_content, brandsAnimator);
    }

    public void CheckBrandButtons()
    {
        foreach (var choice in brandButtons)
        {
            choice.button.Interactable = choice.brand != CurrentTag;
            choice.selected.SetActive(choice.brand == CurrentTag);
        }
    }

    public void OpenSections() => Toggle(sections_content, sectionsAnimator);

    public void CloseSections()
    {
        if (sections_content is not { IsActive: true })
            return;
        PlayCloseSound();
        // Unlike the brand panel, this one shuts at once, with no animation. Hiding it cuts off a
        // Close routine that may be running, so its entry must be removed here.
        _closing.Remove(sections_content);
        sections_content.SetActive(false);
    }

    public void PlayCloseSound() => soundCaller?.PlaySound();

    public void TapHome() => SetLeaving(true);

    public void RefuseToGoHome() => SetLeaving(false);

    /// <summary>Goes between the wide camera and the last close-up.</summary>
    public void ButtonZoom()
    {
        // From a close-up, or with no current camera, the wide camera is wanted; from the wide
        // camera, the last close-up. If the one wanted is null, no request is raised.
        var wanted = CameraManager.Instance.CurrentVirtualCamera?.referenceID != principalCamera ? principalCamera : lastCamera;
        if (wanted is not null)
            OnChangeVirtualCameraRequest?.Raise(wanted);
    }

    public void OnChangeCamera(VirtualCameraIdAsset id)
    {
        // In the photocall scene camera changes touch neither the zoom buttons nor the remembered
        // close-up.
        if (GlobalDataSave.Instance.GetValue(SharedKeys.CurrentScene) is "PhotoCall")
            return;
        ComprobateButtonZoom(id);
        SetLastCamera(id);
    }

    public void ComprobateButtonZoom(VirtualCameraIdAsset id)
    {
        zoomIn?.SetActive(id == principalCamera);
        zoomOut?.SetActive(id != principalCamera);
    }

    public void SetLastCamera(VirtualCameraIdAsset id)
    {
        if (id != principalCamera)
            lastCamera = id;
    }

    /// <summary>
    /// Only a client's outfit can hold OK back. For the avatar the button stays usable even when
    /// false is passed.
    /// </summary>
    public void SetButtonOk(bool usable) => _buttonOk?.Interactable = usable || !ServesClient;

    public void PhotocallButtonOk() => SetButtonOk(true);

    // A tab of the outfit review sends the player back to dress its category; that is asked for once.
    private PresetCategoryButton? ReviewedTab()
    {
        var asked = _shareData.GetValue(SharedKeys.ReviewCategory) as PresetCategoryAsset;
        _shareData.ResetValue(SharedKeys.ReviewCategory);
        // Without a dresser, or without a canvas for that category, this gives null and Init falls
        // back to the first button.
        return asked is null ? null : Get<PresetDresser>()?.Canvases.Find(canvas => canvas.category == asked)?.categoryBtn;
    }

    private IEnumerator InitLater()
    {
        yield return Wait.Seconds(OpeningDelay);
        Init();
    }

    private void SetLeaving(bool leaving)
    {
        // The value goes back to 0 when the player decides to stay; left at 1, the visit would
        // still count as abandoned. The warning text is shown only if there is a client to lose.
        GlobalDataSave.Instance.SetValue(TapHomeKey, leaving ? 1 : 0);
        textConfirm?.SetActive(!leaving);
        textHome?.SetActive(leaving);
        textWarning?.SetActive(leaving && ServesClient);
    }

    // A panel's button toggles it. A panel still on its way out counts as closed: it lets presses through, its button's too, and
    // that one opens it again from the start.
    private void Toggle(SceneObject? panel, Animator? animator)
    {
        if (panel is null)
            return;
        if (panel.IsActive && !_closing.Contains(panel))
        {
            StartClosing(panel, animator);
            return;
        }

        _closing.Remove(panel);
        // Switching the panel off ends a Close routine still waiting on it, and switching it on
        // starts it anew. With a wait of 0.42 s, a press 0.2 s into the closing lands here and the
        // panel stays open.
        panel.SetActive(false);
        panel.SetActive(true);
    }

    // It runs on the panel, so that it ends when the panel is reopened instead of closing it after.
    private void StartClosing(SceneObject panel, Animator? animator)
    {
        _closing.Add(panel);
        panel.Transform.StartRoutine(Close(panel, animator));
    }

    private IEnumerator Close(SceneObject panel, Animator? animator)
    {
        animator?.SetTrigger(outTrigger);
        yield return Wait.Seconds(animOutTime);
        // Removed once the wait is over, so that the next press finds the panel inactive and opens
        // it.
        _closing.Remove(panel);
        panel.SetActive(false);
    }

    /// <summary>One choice of the brand panel.</summary>
    public sealed class BrandButton
    {
        public Button button = null!;
        public TagAsset brand = null!;
        public SceneObject selected = null!;
        public Sprite? icon;
    }
}
