using Skyloom.Engine.Content;

namespace Skyloom.Engine.Scenes;

/// <summary>A scene on its way in. It is done when the scene's objects are in the world, or when it has failed.</summary>
public sealed class SceneLoad : Operation
{
    private readonly AssetLoad<SceneAsset> _asset;
    private readonly LoadSceneMode _mode;
    private bool _allowed;

    internal SceneLoad(string name, LoadSceneMode mode, bool activate)
    {
        _mode = mode;
        _allowed = activate;
        _asset = Catalogue.Current.Load<SceneAsset>(name);
        _asset.WhenDone(() =>
        {
            if (!_asset.Succeeded)
                Finish(_asset.Error);
            else if (_allowed)
                Open();
        });
    }

    /// <summary>Everything that the scene needs has been prepared, and it waits only for <see cref="Activate"/>.</summary>
    public bool IsReady => _asset.Succeeded;

    public float Progress => _asset.Progress;

    public Scene? Scene { get; private set; }

    /// <summary>Lets a held scene in. That happens on a later frame, never inside this call.</summary>
    public void Activate()
    {
        if (!_allowed && IsReady)
            World.Current.Post(Open);
        _allowed = true;
    }

    private void Open()
    {
        Scene = SceneLoader.Current.Open(_asset, _mode);
        Finish();
    }
}
