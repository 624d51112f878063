using System;
using System.IO;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Services;

/// <summary>The permission to write into the device's gallery. On a desktop it is granted when that folder can be written.</summary>
public static class StoragePermission
{
    public static bool IsGranted
    {
        get
        {
            try
            {
                var folder = Directory.CreateDirectory(App.Platform.GalleryFolder);
                File.Create(Path.Combine(folder.FullName, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
                return true;
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
            {
                return false;
            }
        }
    }

    /// <summary>Answers on the next frame. There is nobody to ask again, so a refusal counts as one for good.</summary>
    public static void Request(Action? allowed, Action? denied = null, Action? deniedForGood = null) =>
        World.Current.Post(() => (IsGranted ? allowed : deniedForGood ?? denied)?.Invoke());
}
