using System;
using System.Collections;
using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Services;
using Skyloom.Engine.Storage;

namespace ZAV.Common;

/// <summary>Boot item that fills an asset from the newest document there is: the cached one, the server's, or the shipped one.</summary>
public abstract class FileParser : InitWrapperItemBase
{
    public const string FileExtension = ".json";

    private const int NoVersion = -1;

    [Serialized] protected AppConfigVersionsAsset Configs = null!;
    [Serialized] private bool HasFallbackFile;

    /// <summary>The shipped document itself.</summary>
    [Serialized] private string FallbackFile = "";

    [Serialized] private ParseableAsset FileToParse = null!;

    /// <summary>The longest that the boot waits for the server, in seconds.</summary>
    [Serialized] private float _deadline = 3;

    private int remoteVersion = NoVersion;
    private string? remoteData;

    public static bool WriteToFile(string path, string text) => DataFolder.WriteText(path, text);

    public static string? ReadFileFromDisk(string path) => DataFolder.ReadText(path);

    public override void Init() => StartRoutine(VersionRoutine());

    protected virtual string GetFilePath() => "";

    /// <summary>In bytes per second.</summary>
    protected virtual float GetMinDownloadSpeed() => 0;

    /// <summary>The seconds after which the speed begins to count.</summary>
    protected virtual float GetDownloadTimeOut() => 0;

    /// <summary>Where the document is cached.</summary>
    protected abstract string GetPath();

    protected virtual string? GetRemoteURL() => "";

    protected string GetPath(string fileName, string extension)
    {
        DataFolder.CreateFolder(GameConfigAsset.GetStoredDataFolder(GetFilePath()));
        return GetFilePath() + fileName + extension;
    }

    private IEnumerator VersionRoutine()
    {
        FileToParse.Clear();
        // The cached copy is held to what the server may send: a larger one is no copy of an answer, and would take long to read.
        var localData = DataFolder.ReadText(GetPath(), WebRequest.LargestBody);
        var localVersion = VersionOf(localData);
        yield return StartRoutine(RemoteRoutine());

        if (localVersion < remoteVersion)
            Apply(remoteData, cache: true);
        else if (localVersion != NoVersion)
            Apply(localData, cache: false);
        else if (HasFallbackFile)
            Apply(FallbackFile, cache: true);
        else
            Log.Warning("No local or remote file found, and no fallback available.", this);

        FinishInit();
    }

    private IEnumerator RemoteRoutine()
    {
        var url = GetRemoteURL();
        if (string.IsNullOrEmpty(url))
        {
            Log.Info("Url empty or null");
            yield break;
        }

        var request = WebRequest.Get(url, TimeSpan.FromSeconds(_deadline));
        var start = Clock.UnscaledTime;
        while (!request.IsDone)
        {
            var seconds = Clock.UnscaledTime - start;
            var speed = request.Progress * request.TotalSize / seconds;
            if (seconds >= GetDownloadTimeOut() && speed < GetMinDownloadSpeed())
            {
                request.Abort();
                Log.Error($"bad connection. downloading at {speed} by second. Aborting download.");
                yield break;
            }

            yield return null;
        }

        // Only a warning: playing offline is no fault.
        if (request.Succeeded)
            (remoteData, remoteVersion) = (request.Text, VersionOf(request.Text));
        else
            Log.Warning($"{(request.Status == 0 ? "NetworkError" : "HttpError")} downloading {url}\n{request.Error}");
    }

    /// <summary>Tries the text on a blank asset, so that a document which could not be applied counts as absent.</summary>
    private int VersionOf(string? text)
    {
        var blank = (ParseableAsset)Activator.CreateInstance(FileToParse.GetType())!;
        return FieldJson.TryOverwrite(text, blank) ? Math.Max(blank.json_version, NoVersion) : NoVersion;
    }

    private void Apply(string? text, bool cache)
    {
        if (!FieldJson.TryOverwrite(text, FileToParse))
            Log.Error("The shipped configuration cannot be read.", this);
        else if (cache)
            WriteToFile(GetPath(), text!);
    }
}
