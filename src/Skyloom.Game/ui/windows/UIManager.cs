/*
 * Keeps the table of windows, the registered handlers and a cache of created windows, and runs the
 * steps that open and close them. LoadAndShowUI gets a window through Load, which calls Create
 * unless it is cached, puts it on the handler's stack and plays its entrance. Closing takes it off
 * the stack and switches it off, but leaves it in the cache until RemoveCached destroys it. The
 * requests return a UIAsyncOp, whose IsDone becomes true when their steps end.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.UISystem;

/// <summary>Knows every window and handler; loads, shows, closes and forgets windows on the handlers' behalf.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>A handler's variable that is true while one of its close nodes is at work.</summary>
    public const string RunningCloseNode = "runningCloseNode";

    /// <summary>A handler's variable that holds the navigation which its graph has yet to take.</summary>
    public const string Navigation = "nav";

    [Serialized] private List<UIData> _uiDatas = [];
    [Serialized] private CallbackId _handleOpen = new();
    [Serialized] private CallbackId _handleClose = new();

    private readonly Dictionary<UIWindowIDAsset, UIData> _uiDataCache = [];
    private readonly List<UIHandler> handlers = [];
    /// <summary>
    /// Filled by Create and shared by the handlers, so one window object serves each request for
    /// its identity.
    /// </summary>
    private readonly Dictionary<UIWindowIDAsset, UIWindow> cached = [];
    /// <summary>
    /// Identities whose window is still being made; Load makes a second request for one wait
    /// instead of creating a duplicate.
    /// </summary>
    private readonly HashSet<UIWindowIDAsset> beingCached = [];

    public enum LoadType
    {
        CATALOG,
        RESOURCES,
    }

    public UIHandler? DefaultUIHandler { get; private set; }

    protected override void OnSingletonCreated()
    {
        foreach (var row in _uiDatas)
        {
            // The first row for an identity is kept and a later one is only reported.
            if (!_uiDataCache.TryAdd(row.windowID, row))
                Log.Error($"The window table has two rows for {row.windowID.name}.", this);
        }
    }

    public UIHandler? GetUIHandler(UIHandlerIDAsset? id) => handlers.Find(handler => handler.referenceID == id);

    public UIData? GetUIData(UIWindowIDAsset id) => _uiDataCache.GetValueOrDefault(id);

    /// <summary>False, after an error, for a handler that has no identity of its own.</summary>
    public bool Register(UIHandler handler)
    {
        if (handler.referenceID is null || GetUIHandler(handler.referenceID) is not null)
        {
            Log.Error("A window handler needs an identity that no other handler has.", handler);
            return false;
        }

        handlers.Add(handler);
        if (!handler.IsDefault)
            return true;

        if (DefaultUIHandler is not null)
            Log.Warning($"Default UI handler already set ({DefaultUIHandler.name}) trying to set it to {handler.name}.");

        // The latest default handler wins over an earlier one, after the warning.
        DefaultUIHandler = handler;
        return true;
    }

    public void Unregister(UIHandler handler)
    {
        handlers.Remove(handler);
        if (DefaultUIHandler == handler)
            DefaultUIHandler = null;
    }

    public UIAsyncOp LoadAndShowUI(UIWindowIDAsset id, UIHandler handler, ISMPlayer? player)
    {
        var op = new UIAsyncOp(handler, player);
        // A window already on top gives an operation that is done at once; one lower in the stack
        // is shown again and gains a second entry.
        if (handler.GetCurrentID() != id)
            return Run(op.SetOnComplete(HandleCompleted), Show(id, op));

        op.IsDone = true;
        return op;
    }

    public UIAsyncOp CacheUI(UIWindowIDAsset id, UIHandler handler, ISMPlayer? player) =>
        Run(new UIAsyncOp(handler, player), Load(id, handler));

    public UIAsyncOp CloseCurrentUI(UIHandler handler, ISMPlayer? player) =>
        handler.GetCurrentInstance() is { } top ? Close(top, handler, player) : new UIAsyncOp(handler, player) { IsDone = true };

    public UIAsyncOp CloseUntil(UIWindowIDAsset? id, UIHandler handler, bool inclusive, ISMPlayer? player)
    {
        // For a stack of A, B, A from the top, Distinct leaves A, B and Reverse gives B, A, so
        // that each window closes once and the top one starts last. The query is lazy: the closes
        // start when the list below is built.
        var closes = handler.GetInstancesUntil(id, inclusive).Distinct().Reverse().Select(window => Close(window, handler, player));
        return Run(new UIAsyncOp(handler, player), WaitForAll([.. closes]));
    }

    public void RemoveCached(UIWindowIDAsset id)
    {
        if (cached.TryGetValue(id, out var window))
        {
            _handleClose.Invoke(id);
            // The stacks let go of the window before it is destroyed, so that no handler goes on
            // using it.
            handlers.ForEach(handler => handler.DestroyId(id));
            cached.Remove(id);
            window.SceneObject.Destroy();
        }
        else if (beingCached.Contains(id))
        {
            Log.Error($"requested {id} for deleting is still being cached");
        }
    }

    public void RefreshActiveUI() => handlers.ForEach(handler => handler.RefreshActiveUI());

    public void HandleCompleted(string template) => RefreshActiveUI();

    private static UIAsyncOp Run(UIAsyncOp op, IEnumerator steps)
    {
        RunToEnd().StartRoutine();
        return op;

        // The steps run in place, so that the operation is done in the frame in which they end rather than a frame later. It
        // also ends when a window's own hook fails, so that no graph waits for it for ever.
        IEnumerator RunToEnd()
        {
            try
            {
                yield return steps;
            }
            finally
            {
                // Setting this runs the completion callbacks, which are left out while the
                // application quits.
                if (!App.Current.IsQuitting)
                    op.IsDone = true;
            }
        }
    }

    private static IEnumerator WaitForAll(List<UIAsyncOp> ops)
    {
        yield return Wait.Until(() => ops.TrueForAll(op => op.IsDone));
    }

    private IEnumerator Show(UIWindowIDAsset id, UIAsyncOp op)
    {
        yield return Load(id, op.handler);
        // Load does not report failure: a missing row or template just leaves no entry in the
        // cache. The operation then still ends, with a null instance.
        if (!cached.TryGetValue(id, out var window))
        {
            Log.Error($"The window {id.name} cannot be shown: it has no template that loads.", this);
            yield break;
        }

        op.instance = window;
        window.WindowID = id;
        _handleOpen.Invoke(id);
        window.SceneObject.SetActive(true);
        // Input is turned off here and on again after the entrance, to keep presses out of the
        // animation.
        window.DeactivateInput();
        window.Transform.MoveToLastSibling();
        window.cdata = op.cdata;
        op.handler.AddUI(window);
        if (window.HasAsyncIn)
            yield return window.ShowAsync(op.handler);
        else
            window.Show(op.handler);

        window.ActivateInput();
    }

    private IEnumerator Load(UIWindowIDAsset id, UIHandler handler)
    {
        if (beingCached.Contains(id))
        {
            yield return Wait.While(() => beingCached.Contains(id));
            yield break;
        }

        if (!cached.ContainsKey(id) && GetUIData(id) is { } row)
        {
            beingCached.Add(id);
            try
            {
                yield return Create(row, handler);
            }
            finally
            {
                // Cleared even when creation fails, or requests waiting for this identity would
                // wait for ever.
                beingCached.Remove(id);
            }
        }

        yield return null;
    }

    private IEnumerator Create(UIData row, UIHandler handler)
    {
        // The load is never released: the window lives on in the cache.
        var load = row.Load();
        yield return load;
        if (load.Result?.Get<UIWindow>() is not { } template)
            yield break;

        // The copy takes over the inactive state, so it is not enabled before Show turns it on.
        template.SceneObject.SetActive(false);
        template.WindowID = row.windowID;
        // The window enters the cache before its creation hook has run; beingCached holds other
        // requests back until the hook ends. Its parent is the handler that asked first.
        var window = cached[row.windowID] = template.Instantiate(handler.Transform);
        if (window.AsyncCreation)
            yield return window.CreationAsync();
        else
            window.Creation();
    }

    private UIAsyncOp Close(UIWindow window, UIHandler handler, ISMPlayer? player)
    {
        var op = new UIAsyncOp(handler, player);
        Steps().StartRoutine();
        return op;

        IEnumerator Steps()
        {
            try
            {
                window.DeactivateInput();
                if (window.HasAsyncOut)
                    yield return window.HideAsync();
                else
                    window.Hide();
            }
            finally
            {
                // In the finally block, so that a failing hook does not leave the window on the
                // stack.
                FinishClose(window, op);
            }
        }
    }

    private void FinishClose(UIWindow window, UIAsyncOp op)
    {
        if (App.Current.IsQuitting)
            return;

        window.SceneObject.SetActive(false);
        // Every entry of the window goes, so closing A in the stack A, B, A leaves B. Input then
        // passes to the new top before IsDone lets the graph move on.
        op.handler.DestroyId(window.WindowID);
        op.handler.RefreshActiveUI();
        op.IsDone = true;
        _handleClose.Invoke(window.WindowID!);
    }

    /// <summary>One row of the window table.</summary>
    public sealed class UIData
    {
        public LoadType loadType;
        public UIWindowIDAsset windowID = null!;
        public AssetRef<SceneObject> uiWindowTemplate = new();
        public string uiWindowTemplateResource = "";

        public AssetLoad<SceneObject> Load() =>
            loadType == LoadType.CATALOG ? uiWindowTemplate.Load() : Catalogue.Current.Load<SceneObject>(uiWindowTemplateResource);
    }

    public sealed class CallbackId : CallbackList<UIWindowIDAsset>;
}
