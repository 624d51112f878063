using System;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Storage;

namespace ZAV.Common;

/// <summary>An asset that is one file of the player's folder: read once at boot, and written whole after every change.</summary>
public abstract class UserDataAsset : ParseableAsset
{
    [Serialized] private string fileName = "userData.json";
    [Serialized] protected int lastBundleVersionPlayed;
    [Serialized] private int parserVersion;
    [Serialized] protected string tempStringData = "";

    // False until the file has been read, and for good if it could be neither read nor copied: a write would destroy it.
    private bool _mayWrite;
    private int _openChanges;
    private bool _writePostponed;

    public string FileName => fileName;

    /// <summary>The format that this build writes.</summary>
    protected virtual int currentParserVersion => 0;

    private string FilePath => GameConfigAsset.GetStoredDataFolder(fileName);

    public void Init() => CheckLocalData();

    public void CheckLocalData()
    {
        Log.Info(FilePath);
        if (DataFolder.Exists(FilePath))
            ParseFromFile(FilePath);
        else
            SetInitialData();
    }

    public void ParseFromFile(string path)
    {
        _mayWrite = (FileParser.ReadFileFromDisk(path) is { } text && TryApply(text)) || KeepAside(path);
    }

    public void SetInitialData()
    {
        lastBundleVersionPlayed = 0;
        tempStringData = "initialized from build. testing.";
        _mayWrite = true;
        SaveData();
    }

    public void SaveData()
    {
        _writePostponed = _openChanges > 0;
        if (_mayWrite && !_writePostponed && Document() is { } text)
            FileParser.WriteToFile(FilePath, text);
    }

    /// <summary>Makes several changes that must never be found apart, and writes the file once, after the last.</summary>
    public void SaveTogether(Action changes)
    {
        _openChanges++;
        try
        {
            changes();
        }
        finally
        {
            _openChanges--;
            if (_writePostponed)
                SaveData();
        }
    }

    // A value too large for the writer fails this write alone, as a full disk would: whatever asked for it, a boot step included, goes on.
    private string? Document()
    {
        try
        {
            return FieldJson.Write(this, pretty: true);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            Log.Error($"Could not write '{FilePath}': {fault.Message}");
            return null;
        }
    }

    /// <summary>Brings a document from the given format to the next one.</summary>
    protected virtual string UpdateUser(int version, string text) => text;

    /// <summary>Mends values that a well-formed document can hold but the game cannot have written.</summary>
    protected virtual void Repair()
    {
    }

    private bool TryApply(string text)
    {
        // No build has written a negative format, so there is no step that could migrate one.
        if (!FieldJson.TryRead<StoredFormat>(text, out var format) || format.parserVersion < 0)
            return false;

        for (var version = format.parserVersion; version < currentParserVersion; version++)
            text = UpdateUser(version, text);

        var ownFileName = fileName;
        if (!FieldJson.TryOverwrite(text, this))
            return false;

        fileName = ownFileName;
        parserVersion = Math.Max(parserVersion, currentParserVersion);
        Repair();
        Log.Info(text);
        return true;
    }

    private static bool KeepAside(string path)
    {
        var copy = DataFolder.KeepAside(path);
        Log.Warning(copy is not null
            ? $"{path} cannot be read. It has been kept as {copy}, and a new game begins."
            : $"{path} can be neither read nor copied. It is left as it is, and nothing will be saved.");
        return copy is not null;
    }

    private sealed class StoredFormat
    {
        public int parserVersion;
    }
}
