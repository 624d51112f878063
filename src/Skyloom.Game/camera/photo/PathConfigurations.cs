using System.Collections.Generic;
using System.IO;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Storage;

namespace Vestora.CameraSystem;

/// <summary>Where each kind of photo is kept, and which photo the photo popup has open.</summary>
public sealed class PathConfigurations : Asset
{
    public const string PhotoExtension = ".jpg";

    private const string AvatarExtension = ".png";
    private const string NamePrefix = "QEL_Screenshot_";

    [Serialized] private List<ConfigPath> _configPath = [];

    public enum PathType
    {
        PHOTOCALL = 0,
        FACETIME = 1,
        HOTSPOT = 2,
        AVATAR = 3,
    }

    /// <summary>Null when the open photo's file is gone or is no picture.</summary>
    public Texture? currentPopUpTexture { get; set; }

    public string currentPopUpId { get; set; } = "";

    public string? CurrentAvatarPath => GetPathType(PathType.AVATAR);

    /// <summary>The name of a folder's newest avatar picture.</summary>
    public static string? GetLastFileAdded(string? folder) =>
        folder is not null && DataFolder.List(folder, AvatarExtension) is [.., var last] ? Path.GetFileName(last) : null;

    public static bool RemovePhoto(string? folder, string fileName) => folder is null || DataFolder.Delete(folder + fileName);

    /// <summary>A kind's folder, with a slash at its end; null, after an error, for a kind that has no row.</summary>
    public string? GetPathType(PathType kind)
    {
        if (_configPath.Find(row => row._pathType == kind) is { } found)
            return $"{DataFolder.Root}/{found.path}/";
        Log.Error($"{name} names no folder for {kind} photos.");
        return null;
    }

    /// <summary>Writes a photo under a new name and answers that name, or null when it could not be written.</summary>
    public string? Save(PathType kind, Texture photo)
    {
        if (GetPathType(kind) is not { } folder)
            return null;
        var (extension, file) = kind == PathType.AVATAR ? (AvatarExtension, photo.EncodePng()) : (PhotoExtension, photo.EncodeJpeg());
        var path = FileNames.Dated(folder + NamePrefix, extension, DataFolder.Exists);
        return DataFolder.WriteBytes(path, file) ? Path.GetFileName(path) : null;
    }

    /// <summary>Null when there is no such picture. A name may come from the save, so any folder in it is ignored.</summary>
    public Texture? Load(PathType kind, string? fileName) =>
        Path.GetFileName(fileName) is { Length: > 0 } bare && GetPathType(kind) is { } folder && DataFolder.ReadBytes(folder + bare) is { } file
            ? Texture.Decode(file)
            : null;

    /// <summary>One row of the folder table.</summary>
    public sealed class ConfigPath
    {
        public PathType _pathType;
        public string path = "";
    }
}
