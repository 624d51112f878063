using System;
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Sequence;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.PresetsSystem;

/// <summary>Turns one preset item into an object that is ready to wear, by the steps that its template lists.</summary>
public class PresetDressHandler : Sequence
{
    /// <summary>The global value that counts the preset loads under way, over all characters.</summary>
    public const string DRESSINGVAR = "PresetsSystem_Dressing";

    private static readonly PerRun<List<PresetGameItem>> loading = new(() => []);
    private static readonly PerRun<Dictionary<PresetGameItem, PresetObject>> loadedByPreset = new(() => []);

    private Action? _callback;
    private List<PresetObject?>? _results;
    private int _resultIdx = -1;
    private AssetLoad<SceneObject>? loadedContent;
    private AssetLoad<Texture>? _mask;
    private bool _isBusy;
    private bool _isListedAsLoading;

    public DressableEntity Entity { get; private set; } = null!;
    public PresetGameItem TargetItem { get; private set; } = null!;
    public PresetObject? Result { get; private set; }

    protected virtual ColorGameItem GetBaseColor => TargetItem.baseColor;
    protected virtual string GetCachePath => "";

    protected override void OnDisable() => Fail();

    protected override void OnDestroy() => ClearData();

    /// <summary>Loads the item into its place in the results, which stays empty if that fails, and then calls back.</summary>
    public virtual void Init(
        DressableEntity entity, PresetGameItem item, List<PresetObject?> results, int index, bool isCloned, Action callback)
    {
        Clear();
        GlobalDataSave.Instance.AddValue(DRESSINGVAR, 1);
        _isBusy = true;
        (Entity, TargetItem, _results, _resultIdx, _callback) = (entity, item, results, index, callback);

        if (isCloned)
            StartRoutine(CloneOrLoad());
        else
            Load();
    }

    public void LoadTemplate() => RunStep(InstantiateTemplate());

    public void LoadMask() => RunStep(ApplyMask());

    public void LoadColor()
    {
        var color = GetBaseColor.Loaded(GetCachePath);
        Result!.SetColor(color);
        Result.SetColorTexture(color.ColorTexture);
        ItemComplete();
    }

    public void FinishLoad()
    {
        loadedByPreset.Value[TargetItem] = Result!;
        Finish(Result);
        ItemComplete();
    }

    public virtual void DisposePreset()
    {
        ReleaseContent();
        if (Result is not null && loadedByPreset.Value.GetValueOrDefault(TargetItem) == Result)
            loadedByPreset.Value.Remove(TargetItem);
    }

    public virtual void Clear()
    {
        StopCounting();
        ReleaseContent();
        (_callback, _results, _resultIdx, Result) = (null, null, -1, null);
    }

    public void ClearData()
    {
        DisposePreset();
        Clear();
    }

    protected virtual AssetLoad<SceneObject> LoadTemplateAsync() => TargetItem.Template.Load();

    /// <summary>Asks for all that the later steps need, so that their waits overlap and a garment goes on within a few frames.</summary>
    protected virtual void RequestContent()
    {
        loadedContent = LoadTemplateAsync();
        _mask = TargetItem.MaskTexture is { IsSet: true } mask ? mask.Load() : null;
    }

    /// <summary>Whether an object that was loaded for another character looks as this one would.</summary>
    protected virtual bool CanCopy(PresetObject source) => true;

    /// <summary>Runs in place of the steps when the object is a copy.</summary>
    protected virtual void OnCopied()
    {
    }

    /// <summary>Runs one step's work and completes the step, unless the load has ended meanwhile.</summary>
    protected void RunStep(IEnumerator work) => StartRoutine(Step(work));

    private IEnumerator Step(IEnumerator work)
    {
        var workEnded = false;
        try
        {
            while (_isBusy && work.MoveNext())
                yield return work.Current;
            workEnded = true;
        }
        finally
        {
            // An exception ends this routine, and the character would wait for its preset for ever.
            if (!workEnded)
                Fail();
        }

        if (_isBusy)
            ItemComplete();
    }

    private void Load()
    {
        loading.Value.Add(TargetItem);
        _isListedAsLoading = true;
        RequestContent();
        Run();
    }

    private IEnumerator CloneOrLoad()
    {
        while (loading.Value.Contains(TargetItem))
            yield return null;

        if (loadedByPreset.Value.TryGetValue(TargetItem, out var source) && source.IsAlive() && CanCopy(source))
        {
            // The copy holds its mesh and its mask too, as it may outlive its source.
            RequestContent();
            Adopt(source.Instantiate(Transform));
            OnCopied();
            Finish(Result);
        }
        else
        {
            Load();
        }
    }

    private IEnumerator InstantiateTemplate()
    {
        while (!loadedContent!.IsDone)
            yield return null;

        if (loadedContent.Result?.Get<PresetObject>() is { } template)
        {
            Adopt(template.Instantiate(Transform));
        }
        else
        {
            Log.Error($"The template of preset {TargetItem.name} could not be loaded.");
            Fail();
        }
    }

    private IEnumerator ApplyMask()
    {
        while (_mask is { IsDone: false })
            yield return null;
        if (_mask?.Result is { } mask)
            Result!.SetMask(mask);
    }

    private void Adopt(PresetObject presetObject)
    {
        Result = presetObject;
        presetObject.Visible(false);
        presetObject.handler = this;
        presetObject.SetGameItem(TargetItem);
        presetObject.SceneObject.name = TargetItem.GameItemID;
    }

    private void Fail()
    {
        if (_isBusy)
            Finish(null);
    }

    private void Finish(PresetObject? result)
    {
        _results![_resultIdx] = result;
        StopCounting();
        _callback!();
    }

    private void StopCounting()
    {
        if (_isListedAsLoading)
            loading.Value.Remove(TargetItem);
        if (_isBusy && GlobalDataSave.Exists)
            GlobalDataSave.Instance.AddValue(DRESSINGVAR, -1);
        (_isBusy, _isListedAsLoading) = (false, false);
    }

    private void ReleaseContent()
    {
        loadedContent?.Release();
        _mask?.Release();
        (loadedContent, _mask) = (null, null);
    }
}
