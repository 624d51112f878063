/*
 * Answers a photo event by capturing the main camera at screen size and handing the picture to the
 * device's gallery. A request made without storage permission only asks for that permission. The
 * gallery replies through its Failed and Saved events, which both end in Report and the log text.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Services;

namespace Vestora.CameraSystem;

/// <summary>Photographs the main camera's view straight into the device's gallery.</summary>
public sealed class CaptureCameraPhoto : Component
{
    [Shorthand] private GameEventHandle takePhoto = new();

    public string log { get; private set; } = "Log:\n";

    protected override void OnEnable()
    {
        takePhoto.AddEventListener(TakePhoto);
        // The gallery is shared, so while this component is enabled it also reports saves that
        // were started elsewhere.
        Gallery.Current.Failed += HandleError;
        Gallery.Current.Saved += HandleSuccess;
    }

    protected override void OnDisable()
    {
        takePhoto.RemoveEventListener(TakePhoto);
        Gallery.Current.Failed -= HandleError;
        Gallery.Current.Saved -= HandleSuccess;
    }

    public void TakePhoto()
    {
        Log.Info("Entro al metodo TAKEPHOTO");
        if (!StoragePermission.IsGranted)
        {
            Log.Info("PIDO los permisos");
            // No callback is passed, so once permission is given the photo has to be asked for
            // again.
            StoragePermission.Request(allowed: null);
            return;
        }

        Log.Info("TENGO los permisos");
        var screen = App.Current.ScreenSize;
        Gallery.Current.SaveJpeg(Camera.Main?.Capture((int)screen.X, (int)screen.Y, keepAlpha: false));
    }

    private void HandleError(string message) => Report("Error : ", message);

    private void HandleSuccess(string message) => Report("Success : ", message);

    private void Report(string outcome, string message)
    {
        log += "\n" + message;
        Log.Info(outcome + message);
    }
}
