/*
 * Shows one camera's content at a time, and on request walks through the whole list to write a PNG
 * for each camera. SelectCamera sets the virtual cameras' priorities and remembers the chosen
 * content. DoScreenshots hides all content, shoots the cameras in turn, and then brings the
 * remembered content back.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;
using ZAV.Common;

namespace Vestora.CameraSystem;

/// <summary>A developer's tool that renders each of a list of cameras into a file in the player's folder.</summary>
public sealed class ScreenshooterHandler : Component
{
    [Serialized] private int num;
    [Serialized] private string screenshotName = "";
    [Serialized] private float multiplier = 1;
    [Serialized] private List<CameraInfo> cameraInfos = [];

    private SceneObject? currentContent;

    protected override void OnEnable()
    {
        // The listed cameras draw only when Capture is called on them.
        cameraInfos.ForEach(info => info.cam.Enabled = false);
        SelectCamera(0);
    }

    public void SelectCamera(int chosen)
    {
        // An index outside the list gives null here, and the loop below then hides all content and
        // rests every virtual camera.
        currentContent = cameraInfos.ElementAtOrDefault(chosen)?.content;
        foreach (var (index, info) in cameraInfos.Index())
        {
            info.vcam?.Priority = index == chosen ? CameraManager.LivePriority : CameraManager.RestingPriority;
            info.content.SetActive(index == chosen);
        }
    }

    public void DoScreenshots()
    {
        cameraInfos.ForEach(info => info.content.SetActive(false));
        StartRoutine(ShootInTurn());
    }

    private IEnumerator ShootInTurn()
    {
        foreach (var info in cameraInfos)
        {
            info.content.SetActive(true);
            // The multiplier scales both sides: a view of 800 by 600 with 1.5 gives a file of 1200
            // by 900. Fractions are cut off by the casts.
            var size = info.cam.PixelRect.Size * multiplier;
            // The number is padded to three digits, so 7 becomes 007. It rises only after the last
            // camera, so all files of one round share it.
            var path = GameConfigAsset.GetStoredDataFolder($"{info.cameraFileName}_{screenshotName}_{num:D3}.png");
            if (DataFolder.WriteBytes(path, info.cam.Capture((int)size.X, (int)size.Y).EncodePng()))
                Log.Info("saved " + path);
            info.content.SetActive(false);
            yield return null;
        }

        currentContent?.SetActive(true);
        num++;
    }

    /// <summary>One camera, and what is shown for it alone.</summary>
    public sealed class CameraInfo
    {
        public Camera cam = null!;
        public VirtualCamera? vcam;
        public SceneObject content = null!;
        public string cameraFileName = "";
    }
}
