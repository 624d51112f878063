/*
 * Types lines of dialogue into a box that events drive; OnEnable subscribes to them and OnDisable
 * drops them. A line arrives directly through SetDialogueConfig or by way of the queue, whose
 * first item is the line on show. Both paths go through StartDialogue, which opens a closed box,
 * and WriteMainText, which starts the TypeCharacter routine. _isClosed, _isFinished and allowNext
 * carry the state between them, and Skip reads the last two to choose between hurrying the line
 * and raising NextDialogue. That event does not advance the queue by itself: RemoveDialogue does,
 * when NextDialogueHandler is raised.
 */
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.DialogueSystem;

/// <summary>The dialogue box: it types one line at a time, lets a tap hurry it or ask for the next, and keeps a queue of lines.</summary>
public class DialogueHandler : Component
{
    private const float OpeningSeconds = 0.4f;
    /// <summary>
    /// The share of a letter's delay that one frame pays off in TypeCharacter, whatever the frame's
    /// real length.
    /// </summary>
    private const float TypingPerFrame = 0.022f;

    [Serialized] private DialogueSystemItemGameEventHandle dialogueItemGameEvent = new();
    [Serialized] private GameEventHandle clearDialogueItemList = new();
    [Serialized] private OnDialogueConfigRequestGameEventHandle OnDialogueConfigRequest = new();
    [Serialized] private OnDialogueRequestBoxOutGameEventHandle OnDialogueRequestOut = new();
    [Serialized] private GameEventHandle SkipDialogue = new();
    [Serialized] private GameEventHandle NextDialogueHandler = new();
    [Serialized] private GameEventHandle AlowNextDialogue = new();
    [Serialized] private GameEventRef NextDialogue = new();
    [Serialized] private GameEventRef dialogueItemsListEmpty = new();
    [Serialized] private TagsGameEventRef OnTagsActivationRequest = new();
    [Serialized] private TagsGameEventRef OnTagsDeactivationRequest = new();

    /// <summary>One tag for each kind of tap, in their order.</summary>
    [Serialized] private List<TagAsset> _tapsTagAssets = [];
    [Serialized] private float feedBackTimeForTaps = 0.2f;
    [Serialized] private Label textMeshDialogue = null!;
    [Serialized] private Label nameText = null!;
    [Serialized] private Animator animController = null!;
    [Serialized] private DialogueConfigDataProviderAsset configDataProvider = null!;
    [Serialized] private Box? _layout;

    protected DialogueDataAsset? _data;

    /// <summary>
    /// The line on show stays at index 0 until RemoveDialogue takes it off, so an empty list means
    /// that no queued line is showing.
    /// </summary>
    private readonly List<DialogueItem> dialoguesItemsList = [];
    private InterventionConfig? _interventionConfig;
    private Routine? _typing;
    private string _line = "";
    private float _timeBetweenChar;
    private bool _isClosed = true;
    private bool _isFinished;
    private bool allowNext = true;

    public bool IsOpen => !_isClosed;

    /// <summary>A tap would ask for the next line.</summary>
    public bool WaitsForTap => IsOpen && _isFinished && allowNext;

    /// <summary>
    /// The text is still empty during the opening pause, so that pause does not count as typing.
    /// </summary>
    protected bool IsTyping => IsOpen && !_isFinished && textMeshDialogue.Text.Length > 0;

    protected override void OnEnable()
    {
        if (!_isClosed)
        {
            AnimationIn();
            // The label holds the part typed before the box was disabled, so only the rest of
            // _line is typed. If the line was complete the rest is empty, and the routine just
            // marks it finished again.
            _typing = StartRoutine(TypeCharacter(_line[textMeshDialogue.Text.Length..]));
        }

        AlowNextDialogue.AddEventListener(SetNextDialogue);
        dialogueItemGameEvent.AddEventListener(AddDialogue);
        clearDialogueItemList.AddEventListener(ClearDialogueItemsList);
        NextDialogueHandler.AddEventListener(RemoveDialogue);
        OnDialogueConfigRequest.AddEventListener(SetDialogueConfig);
        OnDialogueRequestOut.AddEventListener(EndDialogue);
        SkipDialogue.AddEventListener(Skip);
    }

    protected override void OnDisable()
    {
        StopRoutine(_typing);
        AlowNextDialogue.RemoveEventListener(SetNextDialogue);
        dialogueItemGameEvent.RemoveEventListener(AddDialogue);
        clearDialogueItemList.RemoveEventListener(ClearDialogueItemsList);
        NextDialogueHandler.RemoveEventListener(RemoveDialogue);
        OnDialogueConfigRequest.RemoveEventListener(SetDialogueConfig);
        OnDialogueRequestOut.RemoveEventListener(EndDialogue);
        SkipDialogue.RemoveEventListener(Skip);
    }

    public virtual void SetDialogueConfig(DialogueDataAsset? speaker, string key, InterventionConfig? config)
    {
        // Must come first, since allowNext is read from the config that this call may replace.
        // With no config at all, moving on is allowed.
        SetManagerConfig(speaker, config);
        var line = configDataProvider.GetConfigData(key, this);
        allowNext = _interventionConfig?.DisableNextDialogue != true;
        StartDialogue(line.key);
    }

    /// <summary>What is not given stays as it was for the line before.</summary>
    public virtual void SetManagerConfig(DialogueDataAsset? speaker, InterventionConfig? config)
    {
        _data = speaker ?? _data;
        if (config is not null)
            (_interventionConfig, _timeBetweenChar) = (config, config.TimeBetweenChar);
        // Lowers the tags of all kinds of tap, so that EnableTap, which runs later from
        // TypeCharacter, leaves only this line's kind raised.
        OnTagsDeactivationRequest.Raise(_tapsTagAssets);
    }

    public void StartDialogue(string text)
    {
        if (_isClosed)
            AnimationIn();
        ShowSpeakerInfo();
        WriteMainText(text);
    }

    public virtual void ShowSpeakerInfo() => TypeName(_data?.speakerName ?? "");

    public void TypeName(string speakerName) => nameText.Text = speakerName;

    public void WriteMainText(string text)
    {
        // The old routine appends to the same label, so it has to stop before the label is
        // cleared, or its letters would mix with the new line.
        StopRoutine(_typing);
        Clear(textMeshDialogue);
        _line = text;
        _typing = StartRoutine(TypeCharacter(text));
    }

    public IEnumerator TypeCharacter(string text)
    {
        EnableTap();
        _isFinished = false;
        if (_isClosed)
        {
            _isClosed = false;
            // Only a box that was closed waits for its opening; a line that follows in an open box
            // is typed at once.
            yield return Wait.Seconds(OpeningSeconds);
        }

        var stack = 0f;
        foreach (var letter in text)
        {
            textMeshDialogue.Text += letter;
            // Unspent delay carries over to the next letter. At 0.05 a letter, the first leaves
            // 0.006 after two frames, and the fourth reaches 0.068 and takes three. At 0.01 the
            // first two letters come without a wait, and the third reaches 0.03 and takes one
            // frame.
            for (stack += _timeBetweenChar; stack > TypingPerFrame; stack -= TypingPerFrame)
                yield return null;
        }

        _isFinished = true;
        _layout?.RebuildLayout();
    }

    public void EnableTap()
    {
        // The enum's value is the index, so Button, which is 2, picks the third tag. The list
        // needs an entry for each value in use.
        if (_interventionConfig is not null)
            OnTagsActivationRequest.Raise([_tapsTagAssets[(int)_interventionConfig.TapsType]]);
    }

    public IEnumerator DisableTapAfterNext()
    {
        yield return Wait.Seconds(feedBackTimeForTaps);
        OnTagsDeactivationRequest.Raise(_tapsTagAssets);
    }

    /// <summary>Writes the rest of the line at once or, if it is all there, asks for the next.</summary>
    public void Skip()
    {
        // With a delay of 0 the running routine has nothing more to wait for once its stack is
        // spent, and writes the remaining letters in one frame. A tap on a finished line restores
        // the config's pace, as a next line without a config would otherwise keep the 0.
        _timeBetweenChar = _isFinished ? _interventionConfig?.TimeBetweenChar ?? 0 : 0;
        if (_isFinished && allowNext)
            NextDialogue.Raise();
    }

    public void SetNextDialogue()
    {
        allowNext = true;
        EnableTap();
    }

    public void AddDialogue(DialogueItem item)
    {
        if (dialoguesItemsList.Count == 0)
            Show(item);
        dialoguesItemsList.Add(item);
    }

    public void RemoveDialogue()
    {
        if (dialoguesItemsList.Count == 0)
            return;

        dialoguesItemsList.RemoveAt(0);
        if (dialoguesItemsList is [var next, ..])
        {
            // Closing first makes StartDialogue play the opening again for a new speaker. Lines of
            // the same speaker follow each other in the open box.
            if (_data is not null && next.DataAsset != _data)
                EndDialogue(0);
            Show(next);
        }
        else
        {
            EndDialogue(0);
            dialogueItemsListEmpty.Raise();
        }
    }

    public void ClearDialogueItemsList()
    {
        EndDialogue(0);
        dialoguesItemsList.Clear();
    }

    public virtual void AnimationIn() => animController.SetTrigger("In");

    public virtual void EndDialogue(int id)
    {
        // Callers may close a box that is already closed, and a second "Out" must not be triggered
        // then.
        if (_isClosed)
            return;

        _isClosed = true;
        animController.SetTrigger("Out");
    }

    public static void Clear(Label label) => label.Text = "";

    private void Show(DialogueItem item) => SetDialogueConfig(item.DataAsset, item.TextKey, item.Config);
}
